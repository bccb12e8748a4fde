using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Pelko.Engine.Texture;

namespace Pelko.Desktop;

/// <summary>Uploads pictures when they are first drawn or about to be, and lets go of those unused for longest beyond the budget.</summary>
/// <remarks>
/// Pictures are read and their mipmaps made on other threads, a few at a time so that the buffers stay small; only the upload is left
/// to this one. Those that a frame draws are waited for. Those that may soon be drawn, or that a cover hides, are read ahead and uploaded
/// a few a frame, so that a new room or scene does not bring all its pictures into one long frame.
/// </remarks>
internal sealed unsafe class TextureStore
{
    private const long BudgetBytes = 224 << 20;

    /// <summary>What eviction leaves; pictures that may only be wanted are not read ahead beyond it, so they never push others out.</summary>
    private const long KeptBytes = BudgetBytes * 3 / 4;

    /// <summary>How many pictures a waiting frame reads side by side; the buffers past those reading ahead stay small.</summary>
    private const int ReadAtOnce = 6;

    /// <summary>How many buffers read ahead on other threads while frames go on, so that those threads leave the frame room.</summary>
    private const int ReadAheadAtOnce = 2;

    /// <summary>Pictures drawn in so many of the last frames are kept even if no gathering finds them, as the letters' are.</summary>
    private const int RecentFrames = 2;

    /// <summary>How much read ahead is uploaded in a frame, after the first picture. The upload costs about a millisecond a megabyte.</summary>
    private const long AheadBytesAFrame = 6 << 20;

    /// <summary>How long a frame may spend loading the pictures of what a cover hides; the cover is all that is seen of it.</summary>
    private const long HiddenLoadMilliseconds = 30;

    private readonly GL gl;
    private readonly Dictionary<Texture, Entry> entries = [];
    private readonly Entry white = new();

    /// <summary>A small white picture of each shape that one read from a file may have.</summary>
    private readonly uint[] standIns = new uint[PictureShape.OfFiles.Length];
    private readonly List<(Texture Texture, string File)> missing = [];
    private readonly Reader[] readers = [.. Enumerable.Range(0, ReadAtOnce).Select(_ => new Reader())];
    private readonly Queue<Texture>[] queues = [[], [], [], []];
    private readonly Dictionary<Texture, Ahead> readingAhead = [];

    /// <summary>
    /// Pictures of hidden things that were let go again unseen, or to make room for surer ones; they are not read ahead again for hidden
    /// things.
    /// </summary>
    private readonly HashSet<Texture> wasted = [];

    private long heldBytes;
    private long aheadBytes;
    private long frame;
    private long round;
    private long frameStart;
    private bool leftOut;

    public TextureStore(GL gl)
    {
        this.gl = gl;
        var picture = readers[0].Picture;
        picture.Levels.Add((1, 1, 0));
        Upload(white, picture);
        for (var i = 0; i < standIns.Length; i++)
        {
            var shape = PictureShape.OfFiles[i];
            picture.Fill(uint.MaxValue, shape.WidthIsPowerOfTwo ? 2 : 3, shape.HeightIsPowerOfTwo ? 2 : 3);
            var entry = new Entry();
            Upload(entry, picture);
            standIns[i] = entry.Handle;
        }
        picture.Levels.Clear();
    }

    /// <summary>Whether the last frame that ended had every picture that it drew, and those near it.</summary>
    public bool IsSettled { get; private set; }

    public void BeginFrame() => frameStart = Stopwatch.GetTimestamp();

    /// <summary>Loads, before a list is painted, every picture it draws that is not held yet.</summary>
    /// <param name="mayWait">
    /// Whether the list is seen. If not, the frame loads its missing pictures only for a while, has the rest read ahead, and draws them
    /// plain white meanwhile.
    /// </param>
    public void Prepare(DrawList list, bool mayWait = true)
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
            LoadMissing(mayWait ? null : frameStart + Stopwatch.Frequency * HiddenLoadMilliseconds / 1000);
        }
    }

    /// <summary>
    /// Has pictures that the world holds read on other threads, to be uploaded in later frames, the surer ones first. Room is made for
    /// them by letting go of pictures that nothing in the world holds any more, such as those of the scene before; the warmed and near
    /// ones also take the place of those of hidden things, waiting to be read or held.
    /// </summary>
    public void ReadAhead(HashSet<Texture> warm, HashSet<Texture> near, HashSet<Texture> held)
    {
        round++;
        var sure = Mark(near, Ahead.Near) + Mark(warm, Ahead.Warm);
        var wanted = sure + Mark(held, Ahead.Held);
        if (wanted > 0 && heldBytes + aheadBytes + wanted > KeptBytes)
        {
            Evict(downTo: Math.Max(KeptBytes - aheadBytes - wanted, 0), Spare.Found);
        }
        if (sure > 0 && heldBytes + aheadBytes + sure > KeptBytes)
        {
            DropHeldReads();
            Evict(downTo: Math.Max(KeptBytes - aheadBytes - sure, 0), Spare.Sure);
        }
        foreach (var texture in near)
        {
            ReadAhead(texture, Ahead.Near);
        }
        foreach (var texture in warm)
        {
            ReadAhead(texture, Ahead.Warm);
        }
        foreach (var texture in held)
        {
            ReadAhead(texture, Ahead.Held);
        }
    }

    /// <summary>Plain white stands in for no picture, for one still being read ahead, and for a target that nothing has drawn to yet.</summary>
    public uint HandleOf(Texture? texture)
    {
        if (texture is null || (!entries.ContainsKey(texture) && readingAhead.ContainsKey(texture)))
        {
            return white.Handle;
        }
        return Touch(texture) is { Handle: not 0 } entry ? entry.Handle : white.Handle;
    }

    /// <summary>A picture that nothing shows, of a shape that one read from a file may have, or plain white.</summary>
    public uint StandInOf(PictureShape shape) => PictureShape.OfFiles.IndexOf(shape) is var i and >= 0 ? standIns[i] : white.Handle;

    /// <summary>A light's pattern, or one that a driver takes for the same while it is read: plain white with mipmaps.</summary>
    public uint PatternOf(Texture? cookie) => ShapeOf(cookie) == PictureShape.Blank ? standIns[0] : HandleOf(cookie);

    /// <summary>The shape of what a picture is drawn as now.</summary>
    public PictureShape ShapeOf(Texture? texture)
    {
        if (texture is null || !entries.TryGetValue(texture, out var entry) || entry.Handle == 0)
        {
            return PictureShape.Blank;
        }
        var (width, height) = ((int)texture.Size.X, (int)texture.Size.Y);
        return new(BitOperations.IsPow2(width), BitOperations.IsPow2(height), entry.Target is null, entry.Target is not null);
    }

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

    /// <param name="covered">Whether a cover hides the cameras, so that the frame may take longer over the pictures read ahead.</param>
    public void EndFrame(bool covered)
    {
        UploadReadAhead(covered ? long.MaxValue : AheadBytesAFrame);
        if (covered)
        {
            LoadAheadNow(until: frameStart + Stopwatch.Frequency * HiddenLoadMilliseconds / 1000);
        }
        StartReadingAhead();
        if (heldBytes > BudgetBytes)
        {
            Evict(downTo: KeptBytes);
        }
        IsSettled = !leftOut && !IsReadingAhead(Ahead.Warm);
        leftOut = false;
        frame++;
    }

    /// <summary>Marks the pictures found that are held, and tells how much room the others would take.</summary>
    private long Mark(HashSet<Texture> found, Ahead how)
    {
        var wanted = 0L;
        foreach (var texture in found)
        {
            if (entries.TryGetValue(texture, out var entry))
            {
                entry.Round = round;
                entry.SureRound = how == Ahead.Held ? entry.SureRound : round;
            }
            else if (IsWorthReading(texture, how) && !readingAhead.ContainsKey(texture))
            {
                wanted += BytesOf(texture);
            }
        }
        return wanted;
    }

    private bool IsWorthReading(Texture texture, Ahead how) =>
        texture.File is not null && !entries.ContainsKey(texture) && !(how == Ahead.Held && wasted.Contains(texture));

    private void ReadAhead(Texture texture, Ahead how)
    {
        if (!IsWorthReading(texture, how))
        {
            return;
        }
        if (readingAhead.TryGetValue(texture, out var was))
        {
            if (how < was)
            {
                readingAhead[texture] = how;
                queues[(int)how].Enqueue(texture);
            }
            return;
        }
        var bytes = BytesOf(texture);
        if (how is Ahead.Warm or Ahead.Near && heldBytes + aheadBytes + bytes > KeptBytes)
        {
            DropHeldReads();
        }
        if (how != Ahead.Covered && heldBytes + aheadBytes + bytes > KeptBytes)
        {
            return;
        }
        readingAhead[texture] = how;
        queues[(int)how].Enqueue(texture);
        aheadBytes += bytes;
    }

    private static long BytesOf(Texture texture) => (long)texture.Size.X * (long)texture.Size.Y * sizeof(uint) * 4 / 3;

    /// <summary>Reads the missing pictures side by side and uploads them, until a time if one is given; the rest are read ahead.</summary>
    private void LoadMissing(long? until)
    {
        FinishReadingAhead();
        missing.RemoveAll(wanted => entries.ContainsKey(wanted.Texture));
        var first = 0;
        for (; first < missing.Count && (until is null || Stopwatch.GetTimestamp() < until); first += ReadAtOnce)
        {
            var count = Math.Min(ReadAtOnce, missing.Count - first);
            Parallel.For(0, count, i => readers[i].Picture.Read(missing[first + i].File));
            for (var i = 0; i < count; i++)
            {
                Store(missing[first + i].Texture, readers[i].Picture);
            }
        }
        foreach (var reader in readers.AsSpan(ReadAheadAtOnce))
        {
            reader.Picture.LetGoOfLargeBuffer();
        }
        for (; first < missing.Count; first++)
        {
            ReadAhead(missing[first].Texture, Ahead.Covered);
            leftOut = true;
        }
        missing.Clear();
    }

    /// <summary>Reads on this thread too the pictures read ahead that a cover waits for, until a time.</summary>
    private void LoadAheadNow(long until)
    {
        while (Stopwatch.GetTimestamp() < until && IsReadingAhead(Ahead.Warm))
        {
            for (var how = Ahead.Covered; how <= Ahead.Warm && missing.Count < ReadAtOnce; how++)
            {
                while (missing.Count < ReadAtOnce && TakeQueued(how) is { } texture)
                {
                    missing.Add((texture, texture.File!));
                }
            }
            if (missing.Count == 0)
            {
                FinishReadingAhead();
                return;
            }
            LoadMissing(until: null);
        }
    }

    /// <summary>Gives up the pictures of hidden things that wait to be read ahead, to leave their room to surer ones.</summary>
    private void DropHeldReads()
    {
        foreach (var (texture, how) in readingAhead.ToList())
        {
            if (how == Ahead.Held && !IsBeingRead(texture))
            {
                Forget(texture);
            }
        }
    }

    private bool IsBeingRead(Texture texture)
    {
        foreach (var reader in readers)
        {
            if (reader.Texture == texture)
            {
                return true;
            }
        }
        return false;
    }

    private bool IsReadingAhead(Ahead atLeast)
    {
        foreach (var how in readingAhead.Values)
        {
            if (how <= atLeast)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The next picture of a queue that is still to be read, if any.</summary>
    private Texture? TakeQueued(Ahead how)
    {
        while (queues[(int)how].TryDequeue(out var texture))
        {
            if (entries.ContainsKey(texture) || !readingAhead.TryGetValue(texture, out var wanted))
            {
                Forget(texture);
                continue;
            }
            if (wanted == how && !IsBeingRead(texture))
            {
                return texture;
            }
        }
        return null;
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
            if (texture.File is { } file)
            {
                FinishReadingAhead();
                var picture = readers[0].Picture;
                picture.Read(file);
                entry = Store(texture, picture);
            }
            else
            {
                entries[texture] = entry = new Entry();
            }
        }
        (entry.LastFrame, entry.IsDrawn) = (frame, true);
        return entry;
    }

    /// <summary>Keeps a picture that has been read, or remembers that it could not be, so that it is not tried again.</summary>
    private Entry Store(Texture texture, Picture picture)
    {
        Forget(texture);
        var entry = entries[texture] = new Entry { LastFrame = frame };
        if (picture.Failure is { } failure)
        {
            Log.Error($"The picture {texture.File} could not be read: {failure.Message}");
        }
        else
        {
            Upload(entry, picture);
        }
        return entry;
    }

    private void StartReadingAhead()
    {
        foreach (var reader in readers.AsSpan(0, ReadAheadAtOnce))
        {
            for (var how = Ahead.Covered; reader.Task is null && how <= Ahead.Held; how++)
            {
                if (TakeQueued(how) is { } texture)
                {
                    var (picture, file) = (reader.Picture, texture.File!);
                    (reader.Texture, reader.Task) = (texture, Task.Run(() => picture.Read(file)));
                }
            }
        }
    }

    /// <summary>Uploads the pictures read ahead that are ready, up to a limit after the first.</summary>
    private void UploadReadAhead(long limit)
    {
        var uploaded = 0L;
        foreach (var reader in readers)
        {
            if (uploaded <= limit && reader is { Task.IsCompleted: true, Texture: { } texture })
            {
                uploaded += BytesOf(texture);
                Finish(reader);
            }
        }
    }

    /// <summary>Waits for the pictures being read ahead and uploads them, so that the readers are free for this frame's.</summary>
    private void FinishReadingAhead()
    {
        foreach (var reader in readers)
        {
            if (reader.Task is not null)
            {
                Finish(reader);
            }
        }
    }

    private void Finish(Reader reader)
    {
        var texture = reader.Texture!;
        try
        {
            reader.Task!.Wait();
        }
        finally
        {
            (reader.Texture, reader.Task) = (null, null);
            Forget(texture);
        }
        if (!entries.ContainsKey(texture))
        {
            Store(texture, reader.Picture);
        }
    }

    private void Forget(Texture texture)
    {
        if (readingAhead.Remove(texture))
        {
            aheadBytes -= BytesOf(texture);
        }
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

    /// <param name="spare">Which pictures to keep besides those that the last frames drew.</param>
    private void Evict(long downTo, Spare spare = Spare.None)
    {
        foreach (var (texture, entry) in entries.OrderBy(pair => pair.Value.LastFrame).ToList())
        {
            if (heldBytes <= downTo || entry.LastFrame >= frame - (spare == Spare.None ? 0 : RecentFrames))
            {
                return;
            }
            var isSpared = spare switch
            {
                Spare.Found => entry.Round == round,
                Spare.Sure => entry.SureRound == round,
                _ => false,
            };
            if (isSpared || (spare != Spare.None && entry.Target is not null))
            {
                continue;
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
            if (!entry.IsDrawn || spare == Spare.Sure)
            {
                wasted.Add(texture);
            }
        }
    }

    /// <summary>How surely a picture read ahead is to be drawn.</summary>
    public enum Ahead
    {
        /// <summary>It is drawn, under a cover; it may push older pictures out.</summary>
        Covered,

        /// <summary>A camera could turn to it, or a canvas shows it when a panel opens. A cover waits for it too.</summary>
        Near,

        /// <summary>The game said that what holds it, shown or hidden, is about to be seen. A cover waits for it too.</summary>
        Warm,

        /// <summary>It belongs to something hidden, which may never be shown.</summary>
        Held,
    }

    /// <summary>Which pictures an eviction keeps, besides those drawn in the last frames.</summary>
    private enum Spare
    {
        /// <summary>None: the budget is overrun.</summary>
        None,

        /// <summary>Those that the last gathering found anywhere in the world, and targets.</summary>
        Found,

        /// <summary>Those that the last gathering found near the cameras or warmed, and targets.</summary>
        Sure,
    }

    /// <summary>A buffer to read pictures into, and the picture that it is reading ahead, if any.</summary>
    private sealed class Reader
    {
        public Picture Picture { get; } = new();
        public Texture? Texture { get; set; }
        public Task? Task { get; set; }
    }

    /// <summary>A picture read with all its mipmaps, one after another in a buffer that is kept for the next.</summary>
    private sealed class Picture
    {
        private const int LargeBuffer = 1 << 20;

        public uint[] Pixels { get; private set; } = [uint.MaxValue];
        public List<(int Width, int Height, int At)> Levels { get; } = [];
        public Exception? Failure { get; private set; }

        /// <summary>Gives up a buffer that a large picture grew, so that it does not stay held between the frames that need it.</summary>
        public void LetGoOfLargeBuffer()
        {
            if (Pixels.Length > LargeBuffer)
            {
                Pixels = [uint.MaxValue];
            }
        }

        /// <summary>Makes a picture of one colour, with its mipmaps.</summary>
        public void Fill(uint color, int width, int height)
        {
            Levels.Clear();
            Pixels = new uint[PictureFile.LengthWithMipmaps(width, height)];
            Array.Fill(Pixels, color);
            for (var at = 0; ; (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1)))
            {
                Levels.Add((width, height, at));
                if (width == 1 && height == 1)
                {
                    return;
                }
                at += width * height;
            }
        }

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

        public bool IsDrawn { get; set; }

        /// <summary>The last gathering that found the picture in the world.</summary>
        public long Round { get; set; }

        /// <summary>The last gathering that found the picture near the cameras or warmed.</summary>
        public long SureRound { get; set; }
    }
}
