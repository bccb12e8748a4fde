namespace Pelko.Engine;

/// <summary>A sound that sources can play. A baked clip is read from disk only when a device first needs its samples.</summary>
public sealed class AudioClip
{
    private const string FileUrl = "file:///";

    /// <summary>Longer clips are music, megabytes each, and stay in memory only while something plays them.</summary>
    private const float LongestKept = 4;

    private static readonly Dictionary<string, AudioClip?> baked = [];
    private static readonly AudioData Silence = new([], 1, 1);

    private readonly string? wavePath;
    private readonly float waveSeconds;
    private readonly WeakReference<AudioData?> recent = new(null);
    private Task<AudioData?>? data;

    public AudioClip(string name, AudioData samples) : this(name, Task.FromResult<AudioData?>(samples))
    {
    }

    private AudioClip(string name, Task<AudioData?> loading) => (Name, data) = (name, loading);

    private AudioClip(string name, string path) => (Name, wavePath, waveSeconds) = (name, path, AudioDecoder.WaveSeconds(path));

    public string Name { get; set; }

    /// <summary>In seconds; zero until the clip is loaded.</summary>
    public float Length => wavePath is null ? Decode().Seconds : waveSeconds;

    public AudioLoadState LoadState => data switch
    {
        { IsCompleted: false } => AudioLoadState.Loading,
        { Result: null } => AudioLoadState.Failed,
        _ => AudioLoadState.Loaded,
    };

    public static bool Exists(string name) => Find(name) is not null;

    /// <summary>The baked clip of that name, such as "Music/Ch1".</summary>
    public static AudioClip Load(string name) => Find(name) ?? throw new FileNotFoundException($"There is no clip named '{name}'.");

    public static AudioClip? Find(string name)
    {
        if (!baked.TryGetValue(name, out var clip))
        {
            var path = Content.PathOf($"sound/{name}.wav");
            baked[name] = clip = File.Exists(path) ? new AudioClip(name, path) : null;
        }
        return clip;
    }

    /// <summary>Starts to decode an Ogg Vorbis file in the background; poll <see cref="LoadState"/>.</summary>
    /// <param name="location">A path, bare or after "file:///". It is not unescaped.</param>
    public static AudioClip LoadOgg(string location)
    {
        var path = location.StartsWith(FileUrl, StringComparison.Ordinal) ? location[FileUrl.Length..] : location;
        return new AudioClip(Path.GetFileNameWithoutExtension(path), Task.Run(() => AudioDecoder.TryReadOgg(path)));
    }

    /// <summary>The samples; none while the clip is loading or if it failed to.</summary>
    public AudioData Decode()
    {
        if (data is not null || wavePath is null)
        {
            return data is { IsCompleted: true, Result: { } loaded } ? loaded : Silence;
        }
        if (!recent.TryGetTarget(out var samples))
        {
            samples = AudioDecoder.ReadWave(wavePath);
            recent.SetTarget(samples);
            data = waveSeconds <= LongestKept ? Task.FromResult<AudioData?>(samples) : null;
        }
        return samples;
    }

    public override string ToString() => Name;
}
