/*
 * Climbs from the executable's folder to the nearest ancestor whose content folder holds the
 * texture index. The Lazy runs the search once and keeps its outcome, even a thrown exception, so
 * a failed search is not tried again.
 */
namespace Pelko.Engine;

/// <summary>Finds the baked content: beside the executable when published, else in the build's artifacts.</summary>
public static class Content
{
    private static readonly Lazy<string> folder = new(Locate);

    public static string Folder => folder.Value;

    public static string PathOf(string relativePath) => Path.Combine(Folder, relativePath);

    private static string Locate()
    {
        for (var place = new DirectoryInfo(AppContext.BaseDirectory); place is not null; place = place.Parent)
        {
            var candidate = Path.Combine(place.FullName, "content");
            // Asking for the index file passes over an unrelated folder that is merely named
            // content.
            if (File.Exists(Path.Combine(candidate, Texture.IndexFile)))
            {
                return candidate;
            }
        }
        throw new DirectoryNotFoundException("The baked content is missing. Run 'dotnet build' to make it.");
    }
}
