namespace Pelko.Game;

/// <summary>Gives a loose thread one of three browns each time it appears.</summary>
public sealed class ThreadView : Component
{
    private static readonly Color[] colors = [Color.Hex(0x493829), Color.Hex(0x613315), Color.Hex(0x8F3B1B)];

    protected override void OnEnable() => Node.Material.Color = colors[Rng.Effects.Range(0, colors.Length)];
}
