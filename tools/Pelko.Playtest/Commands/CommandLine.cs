using Pelko.Desktop;

namespace Pelko.Playtest;

/// <summary>Reads the command's name, and either prints how it is used or runs it.</summary>
public static class CommandLine
{
    private static readonly (string Name, string Usage, Func<Arguments, int> Run)[] Commands =
    [
        ("play", """
              play [--runs N] [--seed S] [--hero NAME] [--policy greedy|random|monkey] [--unlocks fresh|none|normal|all] [--kit random]
                   [--allow-unending]                      let the automatic player play whole runs; a fight that it cannot end
                                                           fails the batch unless it is allowed
            """, PlayCommand.Run),
        ("shots", """
              shots FOLDER [--size WxH] [--only NAME,...]  write screenshots through the real renderer
            """, ShotsCommand.Run),
        ("bench", """
              bench [--size WxH]                           measure launching, stepping, drawing and memory
            """, BenchCommand.Run),
    ];

    private const string Heading = "Usage: Pelko.Playtest COMMAND";

    /// <summary>Every command's usage, under the heading.</summary>
    public static string Usage => string.Join('\n', [Heading, .. Commands.Select(command => command.Usage)]);

    /// <summary>
    /// Runs the command that the words name, and gives the exit code. <c>--help</c> or <c>-h</c> anywhere, however often, prints the
    /// usage of the command named, or of all when none is, and succeeds.
    /// </summary>
    public static int Run(string[] words, TextWriter output, TextWriter errors)
    {
        try
        {
            var arguments = new Arguments(words);
            var name = arguments.TakeCommand();
            var command = Array.Find(Commands, command => command.Name == name);
            var known = string.Join(", ", Commands.Select(command => command.Name));
            if (name is not null && command.Name is null)
            {
                throw new HostException($"There is no command '{name}', only {known}. Try --help.");
            }
            if (arguments.TakeHelp())
            {
                output.WriteLine(command.Name is null ? Usage : $"{Heading}\n{command.Usage}");
                return 0;
            }
            if (command.Run is null && words is [var first, ..])
            {
                // An option before any command belongs to none.
                throw new HostException($"There is no command '{first}', only {known}; options come after the command. Try --help.");
            }
            return command.Run?.Invoke(arguments) ?? throw new HostException(Usage);
        }
        catch (HostException exception)
        {
            errors.WriteLine(exception.Message);
            return 1;
        }
    }
}
