namespace Pelko.Engine;

/// <summary>A lamp for the lit surfaces of its layer. A spot shines along its node's +z.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full opening of a spot's cone in degrees; none for a lamp that shines all round.</summary>
    public float? SpotAngle { get; set; }

    /// <summary>A pattern that a spot throws.</summary>
    public Texture? Cookie { get; set; }
}
