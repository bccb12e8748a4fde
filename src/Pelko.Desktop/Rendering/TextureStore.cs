using Silk.NET.OpenGL;
using Texture = Pelko.Engine.Texture;

namespace Pelko.Desktop;

/// <summary>Uploads pictures when they are first drawn, and lets go of those unused for longest once they outgrow the budget.</summary>
/// <remarks>A room or a screen brings in many large pictures at once; those of a frame are read and their mipmaps made side by side on
/// other threads, a few at a time so that the buffers stay small, and only the upload is left to this one.</remarks>
internal sealed unsafe class TextureStore
{
    private const long BudgetBytes = 224 << 20;
    private const int ReadAtOnce = 2;

    private readonly GL gl;
    private readonly Dictionary<Texture, Entry> entries = [];
    private readonly Entry white = new();
    private readonly List<(Texture Texture, string File)> missing = [];
    private readonly Picture[] reading = [.. Enumerable.Range(0, ReadAtOnce).Select(_ => new Picture())];
    private long heldBytes;
    private long frame;

    public TextureStore(GL gl)
    {
        this.gl = gl;
        reading[0].Levels.Add((1, 1, 0));
        Upload(white, reading[0]);
        reading[0].Levels.Clear();
    }

    /// <summary>Loads, before a list is painted, every picture it draws that is not held yet.</summary>
    public void Prepare(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            Want(batch.Style.Texture);
        }
        for (var i = 0; i < list.Lighting.Lamps.Count; i++)
        {
            Want(list.Lighting.Lamps[i].Cookie);
        }
        if (missing.Count > 0)
        {
            LoadMissing();
        }
    }

    /// <summary>Plain white stands in for no picture, and for a target that nothing has drawn to yet.</summary>
    public uint HandleOf(Texture? texture) =>
        texture is null ? white.Handle : Touch(texture) is { Handle: not 0 } entry ? entry.Handle : white.Handle;

    public RenderTarget TargetOf(Texture texture)
    {
        var entry = Touch(texture);
        if (entry.Target is null)
        {
            entry.Target = new RenderTarget(gl, (int)texture.Size.X, (int)texture.Size.Y);
            entry.Handle = entry.Target.Picture;
            Count(entry, 2L * sizeof(uint) * entry.Target.Width * entry.Target.Height);
        }
        return entry.Target;
    }

    public void EndFrame()
    {
        if (heldBytes > BudgetBytes)
        {
            Evict(downTo: BudgetBytes * 3 / 4);
        }
        frame++;
    }

    private void LoadMissing()
    {
        for (var first = 0; first < missing.Count; first += ReadAtOnce)
        {
            var count = Math.Min(ReadAtOnce, missing.Count - first);
            Parallel.For(0, count, i => reading[i].Read(missing[first + i].File));
            for (var i = 0; i < count; i++)
            {
                var (texture, file) = missing[first + i];
                var entry = entries[texture] = new Entry { LastFrame = frame };
                if (reading[i].Failure is { } failure)
                {
                    Log.Error($"The picture {file} could not be read: {failure.Message}");
                }
                else
                {
                    Upload(entry, reading[i]);
                }
            }
        }
        missing.Clear();
    }

    private void Want(Texture? texture)
    {
        if (texture?.File is not { } file || entries.ContainsKey(texture))
        {
            return;
        }
        foreach (var (wanted, _) in missing)
        {
            if (wanted == texture)
            {
                return;
            }
        }
        missing.Add((texture, file));
    }

    private Entry Touch(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            entries[texture] = entry = new Entry();
            if (texture.File is { } file)
            {
                Load(entry, file);
            }
        }
        entry.LastFrame = frame;
        return entry;
    }

    private void Load(Entry entry, string file)
    {
        var picture = reading[0];
        picture.Read(file);
        if (picture.Failure is { } failure)
        {
            Log.Error($"The picture {file} could not be read: {failure.Message}");
            return;
        }
        Upload(entry, picture);
    }

    private void Upload(Entry entry, Picture picture)
    {
        entry.Handle = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, entry.Handle);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        fixed (uint* data = picture.Pixels)
        {
            for (var level = 0; level < picture.Levels.Count; level++)
            {
                var (width, height, at) = picture.Levels[level];
                gl.TexImage2D(
                    GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte,
                    data + at);
                Count(entry, (long)sizeof(uint) * width * height);
            }
        }
    }

    private void Count(Entry entry, long bytes)
    {
        entry.Bytes += bytes;
        heldBytes += bytes;
    }

    private void Evict(long downTo)
    {
        foreach (var (texture, entry) in entries.OrderBy(pair => pair.Value.LastFrame).ToList())
        {
            if (heldBytes <= downTo || entry.LastFrame == frame)
            {
                return;
            }
            if (entry.Target is { } target)
            {
                target.Dispose();
            }
            else
            {
                gl.DeleteTexture(entry.Handle);
            }
            heldBytes -= entry.Bytes;
            entries.Remove(texture);
        }
    }

    /// <summary>A picture read with all its mipmaps, one after another in a buffer that is kept for the next.</summary>
    private sealed class Picture
    {
        public uint[] Pixels { get; private set; } = [uint.MaxValue];
        public List<(int Width, int Height, int At)> Levels { get; } = [];
        public Exception? Failure { get; private set; }

        public void Read(string file)
        {
            (Failure, var pixels) = (null, Pixels);
            Levels.Clear();
            try
            {
                var (width, height) = PictureFile.Read(file, ref pixels, withMipmaps: true);
                Pixels = pixels;
                for (var at = 0; ;)
                {
                    Levels.Add((width, height, at));
                    if (width == 1 && height == 1)
                    {
                        return;
                    }
                    var next = at + width * height;
                    (width, height) = PictureFile.Halve(pixels.AsSpan(at, next - at), pixels.AsSpan(next), width, height);
                    at = next;
                }
            }
            catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Failure = exception;
            }
        }
    }

    private sealed class Entry
    {
        public uint Handle { get; set; }
        public RenderTarget? Target { get; set; }
        public long Bytes { get; set; }
        public long LastFrame { get; set; }
    }
}
