using Pelko.Desktop;
using Pelko.Playtest;

const string Usage = """
    Usage: Pelko.Playtest COMMAND
      shots FOLDER [--size WxH] [--only NAME,...]  write screenshots through the real renderer
      bench [--size WxH]                           measure stepping and drawing
    """;

try
{
    var arguments = new Arguments(args);
    return arguments.TakeWord() switch
    {
        "shots" => ShotsCommand.Run(arguments),
        "bench" => BenchCommand.Run(arguments),
        _ => throw new HostException(Usage),
    };
}
catch (HostException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
