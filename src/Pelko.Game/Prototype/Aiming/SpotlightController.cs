namespace Pelko.Game;

/// <summary>Lets an animation move the prototype's turn on.</summary>
public sealed class SpotlightController : Component
{
    public required GodController god { get; init; }

    public void nowHighlightingEnemies() => god.nextState(false);
}
