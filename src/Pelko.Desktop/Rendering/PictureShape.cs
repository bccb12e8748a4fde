namespace Pelko.Desktop;

/// <summary>What a driver may build its code for in a picture besides its format: its sides, and how its pixels are held.</summary>
/// <param name="HasMipmaps">Whether it was read with all its smaller copies, as every picture but a target is.</param>
internal readonly record struct PictureShape(bool WidthIsPowerOfTwo, bool HeightIsPowerOfTwo, bool HasMipmaps, bool IsTarget)
{
    private static readonly PictureShape[] ofFiles =
        [new(true, true, true, false), new(false, true, true, false), new(true, false, true, false), new(false, false, true, false)];

    /// <summary>The shapes that a picture read from a file may have.</summary>
    public static ReadOnlySpan<PictureShape> OfFiles => ofFiles;

    /// <summary>The plain white stand-in's, of one pixel.</summary>
    public static PictureShape Blank { get; } = new(true, true, false, false);
}
