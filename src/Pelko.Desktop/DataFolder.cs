namespace Pelko.Desktop;

/// <summary>The folder where saves and preferences are kept.</summary>
public static class DataFolder
{
    /// <summary>
    /// Makes sure that the folder exists, and returns its full path. A folder that the player named must also take files: a game that
    /// saves nothing there would only say so in its log. The system's usual folder is taken as it is, and what cannot be saved in it is
    /// logged as it happens.
    /// </summary>
    public static string Prepare(string folder, bool named) => named
        ? WritableFolder.Make(folder, "--data-dir")
        : WritableFolder.Make(folder, "The system's folder for user data", mustTakeFiles: false);
}
