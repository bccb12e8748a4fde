using Pelko.Desktop;
using Pelko.Game;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(LaunchOptions.Usage);
        return 0;
    }
    return Play(options);
}
catch (Exception exception) when (exception is HostException or DirectoryNotFoundException or DllNotFoundException)
{
    Console.Error.WriteLine($"Pelko: {exception.Message.ReplaceLineEndings(" ")}");
    return 1;
}

static int Play(LaunchOptions options)
{
    Log.Written += (level, message) =>
    {
        if (options.Debug || level != LogLevel.Info)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    };
    Log.Info($"Content: {Content.Folder}");
    using var window = new GameWindow(options.Size.Width, options.Size.Height, options.Fullscreen);

    var seed = options.Seed ?? Random.Shared.Next();
    Log.Info($"Seed: {seed}");
    World.Reset(seed);
    App.DataFolder = UserSystem.PrepareDataFolder(options.DataFolder);
    App.Locale = UserSystem.Locale ?? App.Locale;
    Screen.Open(options.Size.Width, options.Size.Height, window.DisplayModes);
    Screen.SafeFraction = window.SafeFraction;

    using var sound = SdlAudioOutput.Open();
    try
    {
        PelkoGame.Launch(new LaunchSettings(options.Scene, options.Debug));
    }
    catch (ArgumentException) when (options.Scene is { } scene && !Scenes.Names.Contains(scene))
    {
        throw new HostException($"There is no scene '{scene}', only {string.Join(", ", Scenes.Names)}.");
    }
    return new GameLoop(window).Run();
}
