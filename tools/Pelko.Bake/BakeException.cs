namespace Pelko.Bake;

/// <summary>A source that cannot be baked. The build shows it as an error in that file, at that line if one is known.</summary>
public sealed class BakeException(string file, string reason, int line = 0) : Exception($"{file}: {reason}")
{
    public string File { get; } = file;

    public string Reason { get; } = reason;

    /// <summary>The form that MSBuild and editors recognise.</summary>
    public string ToBuildError() => $"{Path.GetFullPath(File)}{(line > 0 ? $"({line})" : "")}: error BAKE: {Reason}";
}
