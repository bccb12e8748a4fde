namespace Pelko.Game;

/// <summary>The world heights of a lunge: its peak on each way, and where it comes to rest.</summary>
public sealed record LungeArc(float OverToBarrier, float OverToHero, float OverToHome, float Rest)
{
    public const float HalfWay = 0.1f;

    public static readonly LungeArc Walker = new(1, 0.5f, 0.5f, 0);
    public static readonly LungeArc Flyer = new(1.5f, 1.5f, 1.25f, Enemy.HoverHeight);

    /// <summary>When the fall onto the target begins; later than half way makes a pounce.</summary>
    public float DropAt { get; init; } = HalfWay;

    /// <summary>Raises the landing, for a figure that hangs below its rig.</summary>
    public float Clearance { get; init; }
}
