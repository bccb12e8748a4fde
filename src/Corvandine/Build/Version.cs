namespace Corvandine.Build;

/// <summary>Which build this is. The revision comes from a text file that a release may put among the content.</summary>
public static class Version
{
    public const bool Editor = false;
    public const string Platform = "Android";
    public const string Filename = "Version.txt";
    public const string DefaultValue = "Unknown";

    public static string Revision => field ??= ReadRevision();

    private static string ReadRevision()
    {
        try
        {
            return File.ReadAllText(Content.PathOf(Filename)).Trim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return DefaultValue;
        }
    }
}
