namespace Pelko.Engine;

/// <summary>The costly finishing touches, which a slow machine may switch off.</summary>
public static class Graphics
{
    public static bool ContactShadows { get; set; } = true;

    /// <summary>The vignette and the grade, laid over the world but not over the heads-up display or the canvas.</summary>
    public static bool PostProcess { get; set; } = true;
}
