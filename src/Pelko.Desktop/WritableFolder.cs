namespace Pelko.Desktop;

/// <summary>A folder that files are written into, refused in plain words where that cannot be.</summary>
public static class WritableFolder
{
    /// <summary>
    /// Makes the folder if need be and returns its full path. Where it cannot be made, or, when it must take files, a file cannot be made
    /// and dropped in it, the one line that refuses it begins with <paramref name="subject"/> and says what stands in the way.
    /// </summary>
    public static string Make(string folder, string subject, bool mustTakeFiles = true)
    {
        string full;
        try
        {
            full = Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"{subject}: {WhyNotMade(folder, exception)}.");
        }
        if (mustTakeFiles)
        {
            var probe = Path.Join(full, Path.GetRandomFileName());
            try
            {
                using var file = File.Create(probe, 1, FileOptions.DeleteOnClose);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                throw new HostException($"{subject}: nothing can be saved in the folder '{full}': {Reason(exception, probe)}.");
            }
        }
        return full;
    }

    /// <summary>What stands where the folder or one above it should be, found from the folder itself upwards.</summary>
    private static string WhyNotMade(string folder, Exception exception)
    {
        if (exception is ArgumentException)
        {
            return $"'{folder}' cannot be made: {exception.Message}";
        }
        var full = Path.GetFullPath(folder);
        for (var place = full; place is not null; place = Path.GetDirectoryName(place))
        {
            if (Directory.Exists(place))
            {
                return place == full ? $"'{full}' cannot be made: {Reason(exception, full)}"
                    : $"'{full}' cannot be made in '{place}': {Reason(exception, full)}";
            }
            var link = Link(place);
            if (link is not null || Path.Exists(place))
            {
                var what = link is null ? $"'{place}' is a file, not a folder"
                    : link.Value.Leads ? $"'{place}' is a link to '{link.Value.Target}', which is a file, not a folder"
                    : $"'{place}' is a link to '{link.Value.Target}', where there is nothing";
                return place == full ? what : $"'{full}' cannot be made, as {what}";
            }
        }
        return $"'{full}' cannot be made: {Reason(exception, full)}";
    }

    /// <summary>
    /// What the symbolic link at the path names, and whether that leads to something, or null where there is no link or it cannot be
    /// looked at. A link to a link to nothing, or a ring of links, leads nowhere.
    /// </summary>
    private static (string Target, bool Leads)? Link(string path)
    {
        var info = new FileInfo(path);
        try
        {
            if (info.LinkTarget is not { } target)
            {
                return null;
            }
            try
            {
                return (target, info.ResolveLinkTarget(returnFinalTarget: true)?.Exists ?? false);
            }
            catch (IOException)
            {
                return (target, false);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Why the system refused to make something at the path, without the path.</summary>
    private static string Reason(Exception exception, string path) => exception switch
    {
        UnauthorizedAccessException => "permission denied",
        FileNotFoundException or DirectoryNotFoundException => "the system lets nothing new be made there",
        _ when exception.Message.Replace($" : '{path}'", "") is [var first, .. var rest] => $"{char.ToLowerInvariant(first)}{rest}",
        _ => exception.GetType().Name,
    };
}
