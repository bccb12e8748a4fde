using Pelko.Desktop;

namespace Pelko.Playtest;

/// <summary>The command line, from which a command takes what it knows: first its options, then its plain words.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> rest = [.. words];

    public string? Take(string option)
    {
        var at = rest.IndexOf(option);
        if (at < 0)
        {
            return null;
        }
        var value = rest.ElementAtOrDefault(at + 1) ?? throw new HostException($"{option} needs a value.");
        rest.RemoveRange(at, 2);
        return value;
    }

    /// <summary>Takes an option that stands alone, and says whether it was given.</summary>
    public bool TakeFlag(string option) => rest.Remove(option);

    public int TakeNumber(string option, int fallback)
    {
        var text = Take(option);
        try
        {
            return text is null ? fallback : LaunchOptions.ParseNumber(text);
        }
        catch (HostException exception)
        {
            throw new HostException($"{option}: {exception.Message}");
        }
    }

    public (int Width, int Height) TakeSize() => Take("--size") is { } text ? LaunchOptions.ParseSize(text) : new LaunchOptions().Size;

    public string? TakeWord()
    {
        if (rest is not [var word, ..] || word.StartsWith('-'))
        {
            return null;
        }
        rest.RemoveAt(0);
        return word;
    }

    public void ExpectNoMore()
    {
        if (rest.Count > 0)
        {
            throw new HostException($"'{rest[0]}' is not understood.");
        }
    }
}
