namespace Pelko.Game;

/// <summary>Holds a text's colour and its half-faded twin.</summary>
public sealed class TextFader : Component
{
    public Color startColor { get; init; } = Color.White;
    public Color fadedColor => startColor with { A = 0.5f };
}
