using Pelko.Desktop;
using Pelko.Playtest;

const string Usage = """
    Usage: Pelko.Playtest COMMAND
      play [--runs N] [--seed S] [--hero NAME] [--policy greedy|random|monkey] [--unlocks fresh|none|normal|all] [--kit random]
           [--allow-unending]                      let the automatic player play whole runs; a fight that it cannot end
                                                   fails the batch unless it is allowed
      shots FOLDER [--size WxH] [--only NAME,...]  write screenshots through the real renderer
      bench [--size WxH]                           measure launching, stepping, drawing and memory
    """;

try
{
    var arguments = new Arguments(args);
    return arguments.TakeWord() switch
    {
        "play" => PlayCommand.Run(arguments),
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
