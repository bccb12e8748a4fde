namespace Pelko.Game;

/// <summary>A fly beside the cup clerk, flapping between the two frames of its mood.</summary>
public sealed class CupFlyView : Component
{
    private const int FramesAMood = 2;

    private SpriteType spriteType;

    public enum SpriteType
    {
        Idle,
        Happy,
        Sad,
    }

    /// <summary>In the order of <see cref="CupClerkView.Sprite"/>.</summary>
    public required IReadOnlyList<Node> Frames { get; init; }
    public required float switchTime { get; init; }

    public void ChangeSpriteType(CupClerkView.Sprite _sprite) => spriteType = (SpriteType)((int)_sprite / FramesAMood);

    protected override void OnStart() => StartRoutine(Flap());

    private IEnumerable<Wait> Flap()
    {
        for (var beat = 0; ; beat = 1 - beat)
        {
            Frames.ShowOnly((int)spriteType * FramesAMood + beat);
            yield return Wait.Seconds(switchTime);
        }
    }
}
