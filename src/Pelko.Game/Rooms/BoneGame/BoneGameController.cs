namespace Pelko.Game;

/// <summary>Hears of taps on the bones. The game has no rules, so they change nothing.</summary>
public sealed class BoneGameController : PelkoElement;
