namespace Pelko.Desktop;

/// <summary>The folder where saves and preferences are kept.</summary>
public static class DataFolder
{
    /// <summary>
    /// Makes sure that the folder exists, and returns its full path. A folder that the player named must also take files: a game that
    /// saves nothing there would only say so in its log. The system's usual folder is taken as it is, and what cannot be saved in it is
    /// logged as it happens.
    /// </summary>
    public static string Prepare(string folder, bool named)
    {
        string full;
        try
        {
            full = Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"The data folder cannot be used: {exception.Message}");
        }
        if (named)
        {
            try
            {
                using var probe = File.Create(Path.Join(full, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                throw new HostException($"Nothing can be saved in the data folder '{full}': {exception.Message}");
            }
        }
        return full;
    }
}
