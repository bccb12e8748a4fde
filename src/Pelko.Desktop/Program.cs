/*
 * Reads the command line, sets up the window, world, screen and sound, and runs the game loop,
 * whose result becomes the exit code. Expected failures end as one line on the error stream and
 * code 1; other exceptions pass through with their stack trace.
 */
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
    // Subscribed before the first message is logged, or the content folder and seed would be
    // missing from the --debug output.
    Log.Written += (level, message) =>
    {
        if (options.Debug || level != LogLevel.Info)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    };
    Log.Info($"Content: {Content.Folder}");

    // A folder that the player named is judged before a window opens; the system's own is asked of SDL once the window has started it.
    var namedFolder = options.DataFolder is { } folder ? DataFolder.Prepare(folder, named: true) : null;
    using var window = new GameWindow(options.Size.Width, options.Size.Height, options.Fullscreen);

    var seed = options.Seed ?? Random.Shared.Next();
    Log.Info($"Seed: {seed}");
    World.Reset(seed);
    App.DataFolder = namedFolder ?? UserSystem.PrepareDataFolder();
    App.Locale = UserSystem.Locale ?? App.Locale;
    Screen.Open(options.Size.Width, options.Size.Height, window.DisplayModes);
    // The safe area is computed through Screen.Aspect, so it is read after the screen is opened.
    Screen.SafeFraction = window.SafeFraction;

    using var sound = SdlAudioOutput.Open();
    try
    {
        // An ArgumentException is reworded only if the named scene does not exist; otherwise it
        // goes on unchanged.
        PelkoGame.Launch(new LaunchSettings(options.Scene, options.Debug));
    }
    catch (ArgumentException) when (options.Scene is { } scene && !Scenes.Names.Contains(scene))
    {
        throw new HostException($"--scene: there is no scene '{scene}', only {string.Join(", ", Scenes.Names)}.");
    }
    return new GameLoop(window).Run();
}
