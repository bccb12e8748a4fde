namespace Pelko.Game;

/// <summary>Slides a panel of the game-over screen up into its place.</summary>
public sealed class GameoverController : Component
{
    private const float SlideTime = 1;

    /// <summary>The local height at which the panel is out of sight.</summary>
    public float StartHeight { get; init; } = -615.15f;

    protected override void OnCreate()
    {
        var place = Node.LocalPosition;
        Node.LocalPosition = new Vector3(0, StartHeight, place.Z);
        Node.LocalMove(place, SlideTime);
    }
}
