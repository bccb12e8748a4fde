namespace Pelko.Game;

/// <summary>The intros keep no state beyond their controllers'.</summary>
public sealed class PelkoIntroModel : PelkoIntroElement;
