namespace Pelko.Desktop;

/// <summary>What a driver may build its code for in a picture besides its format: its sides, and how its pixels are held.</summary>
/// <param name="HasMipmaps">Whether it was read with all its smaller copies; a target and the plain white stand-in have none.</param>
internal readonly record struct PictureShape(bool WidthIsPowerOfTwo, bool HeightIsPowerOfTwo, bool HasMipmaps, bool IsTarget)
{
    /// <summary>The plain white stand-in, of one pixel.</summary>
    public static PictureShape Blank { get; } = new(true, true, false, false);
}
