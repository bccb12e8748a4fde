using Silk.NET.OpenGL;
using Texture = Pelko.Engine.Texture;

namespace Pelko.Desktop;

/// <summary>Uploads pictures when they are first drawn, and lets go of those unused for longest once they outgrow the budget.</summary>
internal sealed unsafe class TextureStore
{
    private const long BudgetBytes = 192 << 20;

    private readonly GL gl;
    private readonly Dictionary<Texture, Entry> entries = [];
    private readonly Entry white = new();
    private uint[] pixels = [uint.MaxValue];
    private long heldBytes;
    private long frame;

    public TextureStore(GL gl)
    {
        this.gl = gl;
        Upload(white, 1, 1);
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
        try
        {
            var (width, height) = PictureFile.Read(file, ref pixels);
            Upload(entry, width, height);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The picture {file} could not be read: {exception.Message}");
        }
    }

    private void Upload(Entry entry, int width, int height)
    {
        entry.Handle = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, entry.Handle);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        var levels = BitOperations.Log2((uint)Math.Max(width, height)) + 1;
        fixed (uint* data = pixels)
        {
            for (var level = 0; level < levels; level++)
            {
                gl.TexImage2D(
                    GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, data);
                Count(entry, (long)sizeof(uint) * width * height);
                (width, height) = PictureFile.Halve(pixels, width, height);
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

    private sealed class Entry
    {
        public uint Handle { get; set; }
        public RenderTarget? Target { get; set; }
        public long Bytes { get; set; }
        public long LastFrame { get; set; }
    }
}
