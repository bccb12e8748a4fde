namespace Pelko.Engine;

/// <summary>Light from everywhere for the lit surfaces of its layer. A layer with none is lit white.</summary>
public sealed class AmbientLight : Component
{
    public Color Color { get; set; } = Color.White;
}
