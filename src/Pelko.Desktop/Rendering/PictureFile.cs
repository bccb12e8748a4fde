using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>Reads baked pictures (width, height, then deflated premultiplied RGBA from the bottom row up) and halves them.</summary>
internal static class PictureFile
{
    /// <summary>Reads into a buffer that the caller keeps, growing it if need be.</summary>
    /// <param name="withMipmaps">Whether to leave room for the picture's mipmaps after it.</param>
    public static (int Width, int Height) Read(string path, ref uint[] pixels, bool withMipmaps = false)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
        if (width is < 1 or > short.MaxValue || height is < 1 or > short.MaxValue)
        {
            throw new InvalidDataException("It is not a baked picture.");
        }
        var length = withMipmaps ? LengthWithMipmaps(width, height) : width * height;
        if (pixels.Length < length)
        {
            pixels = new uint[length];
        }
        using var rows = new DeflateStream(reader.BaseStream, CompressionMode.Decompress);
        rows.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan(0, width * height)));
        return (width, height);
    }

    /// <summary>How many pixels a picture and all its mipmaps down to one pixel hold.</summary>
    public static int LengthWithMipmaps(int width, int height)
    {
        var length = width * height;
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            length += width * height;
        }
        return length;
    }

    /// <summary>Makes the next mipmap from a picture into a buffer of its own.</summary>
    public static (int Width, int Height) Halve(ReadOnlySpan<uint> pixels, Span<uint> half, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (right, up) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var row = y * height / halfHeight * width;
            for (var x = 0; x < halfWidth; x++)
            {
                var at = row + x * width / halfWidth;
                half[y * halfWidth + x] = Average(pixels[at], pixels[at + right], pixels[at + up], pixels[at + up + right]);
            }
        }
        return (halfWidth, halfHeight);
    }

    /// <summary>Averages two channels at a time, each with a spare byte above it for the carry.</summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Lanes = 0x00FF00FF;
        const uint Half = 0x00020002;
        var even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Half;
        var odd = ((a >> 8) & Lanes) + ((b >> 8) & Lanes) + ((c >> 8) & Lanes) + ((d >> 8) & Lanes) + Half;
        return ((even >> 2) & Lanes) | (((odd >> 2) & Lanes) << 8);
    }
}
