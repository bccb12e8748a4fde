using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelko.Bake;

/// <summary>Finished pixels: premultiplied RGBA, top row first.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    public const int BytesPerPixel = 4;
    public const int MaxSide = 4096;
    private const int AlphaOffset = 3;
    private const int DeflateLevel = 2;

    // Perceived brightness, dimmed a little so that a greyed picture also recedes.
    private static readonly Vector3 GreyWeights = new Vector3(0.299f, 0.587f, 0.114f) * 0.85f;

    private int Stride => Width * BytesPerPixel;

    public static Picture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return new Picture(width, height, bitmap.Bytes);
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Format(Width, Height), Pixels);

    public Picture Greyed()
    {
        var grey = (byte[])Pixels.Clone();
        for (var at = 0; at < grey.Length; at += BytesPerPixel)
        {
            grey[at] = grey[at + 1] = grey[at + 2] = (byte)Vector3.Dot(new Vector3(grey[at], grey[at + 1], grey[at + 2]), GreyWeights);
        }

        return this with { Pixels = grey };
    }

    public bool IsOpaque()
    {
        for (var at = AlphaOffset; at < Pixels.Length; at += BytesPerPixel)
        {
            if (Pixels[at] != byte.MaxValue)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The box round all that is not transparent, as fractions of the picture with y up; zeros if there is nothing.</summary>
    public (float X0, float Y0, float X1, float Y1) Bounds()
    {
        var box = SKRectI.Empty;
        for (var y = 0; y < Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(Row(y));
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                var span = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                box = box.IsEmpty ? span : SKRectI.Union(box, span);
            }
        }

        return box.IsEmpty
            ? default
            : ((float)box.Left / Width, 1 - (float)box.Bottom / Height, (float)box.Right / Width, 1 - (float)box.Top / Height);
    }

    /// <summary>A part of the picture, given in pixels from the top left.</summary>
    public Picture Cut(int left, int top, int width, int height)
    {
        var part = new Picture(width, height, new byte[width * height * BytesPerPixel]);
        for (var y = 0; y < height; y++)
        {
            Row(top + y).Slice(left * BytesPerPixel, width * BytesPerPixel).CopyTo(part.Row(y));
        }

        return part;
    }

    /// <summary>The file that the game loads: width and height, then one raw Deflate stream of the rows, bottom row first.</summary>
    public byte[] Encode()
    {
        using var file = new MemoryStream();
        using var header = new BinaryWriter(file);
        header.Write(Width);
        header.Write(Height);
        using (var rows = new DeflateStream(file, new ZLibCompressionOptions { CompressionLevel = DeflateLevel }, leaveOpen: true))
        {
            for (var y = Height - 1; y >= 0; y--)
            {
                rows.Write(Row(y));
            }
        }

        return file.ToArray();
    }

    public Span<byte> Row(int y) => Pixels.AsSpan(y * Stride, Stride);

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
