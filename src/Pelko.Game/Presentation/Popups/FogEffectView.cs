namespace Pelko.Game;

/// <summary>The cloud over a fogged cell. Its picture has two frames: asleep, and leaping at the hero.</summary>
public sealed class FogEffectView : CloudView
{
    private const float LastTurnSize = 0.75f;

    // The cell, noted when a hit rouses the fog.
    public int x;
    public int y;

    public override void Appear(bool green)
    {
        Node.Material.Offset = Vector2.Zero;
        base.Appear(green);
    }

    /// <summary>The fog shows no count of its turns.</summary>
    public void UpdateNumber(int _level) { }

    public void Snarl() => Node.Material.Offset = new Vector2(0, 0.5f);

    /// <summary>Shrinks, to show that this is its last turn.</summary>
    public void Quiver() => Drift(Restart().Append(Squash(LastTurnSize, LastTurnSize, 0.15f)), LastTurnSize);
}
