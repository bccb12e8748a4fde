namespace Pelko.Game;

/// <summary>Says that the hero will have one move fewer.</summary>
public sealed class LoseMoveView : StatusPopView;
