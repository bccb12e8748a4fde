/*
 * Finds the ShotScript classes of the assembly by reflection, keeps those that --only names, or
 * all without it, and runs them in turn, each with a Driver of its own. A script fails when its
 * driver has gathered errors, and one failure makes the exit code 1. A HostException instead ends
 * the whole command.
 */
using Pelko.Desktop;

namespace Pelko.Playtest;

/// <summary>Runs the shot scripts. One that fails is reported, and the others still run.</summary>
internal static class ShotsCommand
{
    public static int Run(Arguments arguments)
    {
        var size = arguments.TakeSize();
        var only = arguments.Take("--only")?.Split(',');
        // TakeWord looks only at the first word left and refuses one with a leading dash, so the
        // options must be taken before it.
        var folder = arguments.TakeWord() is { Length: > 0 } word ? word : throw new HostException("shots needs a folder to write to.");
        arguments.ExpectNoMore();

        var scripts = FindScripts();
        var names = scripts.Select(script => script.Name);
        if (only?.Except(names, StringComparer.OrdinalIgnoreCase).FirstOrDefault() is { } unknown)
        {
            throw new HostException($"--only: there is no script '{unknown}', only {string.Join(", ", names)}.");
        }
        // A folder of no use fails once, up front.
        WritableFolder.Make(folder, "shots");
        var chosen = scripts.Where(script => only?.Contains(script.Name, StringComparer.OrdinalIgnoreCase) ?? true);
        // Count runs every chosen script, where a test such as All would stop at the first
        // failure.
        return chosen.Count(script => !Succeeds(script, size, folder)) == 0 ? 0 : 1;
    }

    /// <summary>
    /// A concrete subclass with a public parameterless constructor is picked up without being
    /// registered.
    /// </summary>
    private static List<ShotScript> FindScripts() =>
    [
        .. from type in typeof(ShotScript).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(ShotScript)) && !type.IsAbstract
           orderby type.Name
           select (ShotScript)Activator.CreateInstance(type)!,
    ];

    private static bool Succeeds(ShotScript script, (int, int) size, string folder)
    {
        using var driver = new Driver(size: size);

        // A picture of a scene that went wrong is worth more than no picture.
        World.ThrowsErrors = false;
        try
        {
            script.Run(driver, folder);
        }
        catch (Exception exception) when (exception is not HostException)
        {
            Log.Error(exception);
        }
        foreach (var error in driver.Errors.Distinct())
        {
            Console.Error.WriteLine($"{script.Name}: {error}");
        }
        // Errors that did not stop the script count too.
        return driver.Errors.Count == 0;
    }
}
