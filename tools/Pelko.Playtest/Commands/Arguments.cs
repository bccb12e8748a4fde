using Pelko.Desktop;

namespace Pelko.Playtest;

/// <summary>The command line, from which a command takes what it knows: first its options, then its plain words.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> rest = [.. words];

    /// <summary>The command named first, once it is taken.</summary>
    public string? Command { get; private set; }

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

    /// <summary>Takes an option that stands alone, and says whether it was given.</summary>
    public bool TakeFlag(string option)
    {
        var given = rest.Remove(option);
        RefuseASecond(option);
        return given;
    }

    /// <summary>Takes every word that asks for help, however often and in whichever form, and says whether there was one.</summary>
    public bool TakeHelp() => rest.RemoveAll(LaunchOptions.HelpWords.Contains) > 0;

    public int TakeNumber(string option, int fallback) => Take(option) is { } text ? LaunchOptions.ParseNumber(option, text) : fallback;

    public (int Width, int Height) TakeSize() =>
        Take("--size") is { } text ? LaunchOptions.ParseSize("--size", text) : new LaunchOptions().Size;

    public string? TakeCommand() => Command = TakeWord();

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
        if (rest is [var word, ..])
        {
            throw new HostException(word.StartsWith('-')
                ? $"There is no option '{word}' for {Command}. Try {Command} --help."
                : $"'{word}' is not understood. Try {Command} --help.");
        }
    }
}
