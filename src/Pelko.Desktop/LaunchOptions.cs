namespace Pelko.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Usage: Pelko.Desktop [options]
          --size WxH         the window's size (1280x720)
          --fullscreen       fill the display
          --data-dir FOLDER  where saves and preferences are kept (the system's folder for user data)
          --seed N           replay the random draws of an earlier launch, whose seed --debug prints at the start
          --scene NAME       start in this scene, saving no progress, options, preferences or achievements and changing no save file
          --debug            switch on the developer's tools and the full log
          --help             print this
        """;

    private const int LeastSide = 120;
    private const int MostSide = 8192;

    /// <summary>The words that ask for help, which is given however and wherever they are given.</summary>
    public static readonly string[] HelpWords = ["--help", "-h"];

    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public bool Fullscreen { get; init; }
    public string? DataFolder { get; init; }
    public int? Seed { get; init; }
    public string? Scene { get; init; }
    public bool Debug { get; init; }
    public bool Help { get; init; }

    /// <summary>Reads the command line. A line that asks for help anywhere asks only for that, and nothing else on it is judged.</summary>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        if (rest.Intersect(HelpWords).Any())
        {
            return new LaunchOptions { Help = true };
        }
        var options = new LaunchOptions();
        var given = new HashSet<string>();
        while (rest.TryDequeue(out var option))
        {
            string Value() => rest.TryDequeue(out var value) && value != "" ? value : throw new HostException($"{option} needs a value.");

            var next = option switch
            {
                "--size" => options with { Size = ParseSize(option, Value()) },
                "--fullscreen" => options with { Fullscreen = true },
                "--data-dir" => options with { DataFolder = Value() },
                "--seed" => options with { Seed = ParseNumber(option, Value()) },
                "--scene" => options with { Scene = Value() },
                "--debug" => options with { Debug = true },
                _ => throw new HostException($"There is no option '{option}'. Try --help."),
            };

            // A second value would silently win over the first, so neither is taken.
            if (!given.Add(option))
            {
                throw new HostException(GivenTwice(option));
            }
            options = next;
        }
        return options;
    }

    /// <summary>The value of a numeric option; what is wrong with a bad one is told with the option's name.</summary>
    public static int ParseNumber(string option, string text) => int.TryParse(text, out var number) ? number
        : BigInteger.TryParse(text, out _)
            ? throw new HostException($"{option}: '{text}' is out of range, from {int.MinValue} to {int.MaxValue}.")
        : throw new HostException($"{option}: '{text}' is not a whole number.");

    public static string GivenTwice(string option) => $"'{option}' is given twice.";

    /// <summary>The value of a size option; what is wrong with a bad one is told with the option's name.</summary>
    public static (int Width, int Height) ParseSize(string option, string text) =>
        text.Split('x') is [var across, var up] && IsSide(across, out var width) && IsSide(up, out var height)
            ? (width, height)
            : throw new HostException($"{option}: '{text}' is not a size such as 1280x720, with sides from {LeastSide} to {MostSide}.");

    private static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= LeastSide and <= MostSide;
}
