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
        var value = rest.ElementAtOrDefault(at + 1) is { Length: > 0 } given ? given : throw new HostException($"{option} needs a value.");
        rest.RemoveRange(at, 2);
        RefuseASecond(option);
        return value;
    }

    /// <summary>Takes an option that stands alone, and says whether it was given; one that may be given twice is taken every time.</summary>
    public bool TakeFlag(string option, bool once = true)
    {
        if (!once)
        {
            return rest.RemoveAll(word => word == option) > 0;
        }
        var given = rest.Remove(option);
        RefuseASecond(option);
        return given;
    }

    public int TakeNumber(string option, int fallback) => Take(option) is { } text ? LaunchOptions.ParseNumber(option, text) : fallback;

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

    /// <summary>Of an option given twice, the second would silently win over the first, so neither is taken.</summary>
    private void RefuseASecond(string option)
    {
        if (rest.Contains(option))
        {
            throw new HostException(LaunchOptions.GivenTwice(option));
        }
    }

    public void ExpectNoMore()
    {
        if (rest.Count > 0)
        {
            throw new HostException($"'{rest[0]}' is not understood.");
        }
    }
}
