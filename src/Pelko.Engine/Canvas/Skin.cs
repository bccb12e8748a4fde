namespace Pelko.Engine;

/// <summary>The pictures and lettering that controls are built with. A part with no picture is drawn in plain white.</summary>
public sealed record Skin
{
    /// <summary>Behind buttons and drop-downs; sliced.</summary>
    public string? Plate { get; init; }

    /// <summary>A toggle that is off.</summary>
    public string? Box { get; init; }

    /// <summary>Drawn over the box of a toggle that is on.</summary>
    public string? Tick { get; init; }

    /// <summary>Along a slider; sliced.</summary>
    public string? Track { get; init; }

    public string? Knob { get; init; }
    public Color TextColor { get; init; } = Color.Black;
    public float CapHeight { get; init; } = 28;
}
