/*
 * Checks that Preferences come back from disk after World.Reset has dropped what was in memory,
 * and that a file that cannot be parsed gives the fallback instead of an error.
 */
namespace Pelko.Engine.Tests;

public sealed class PreferencesTests : WorldTest, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ChoicesOutliveTheWorldAndADamagedFileReadsAsEmpty()
    {
        App.DataFolder = folder.FullName;
        Preferences.SetInt("kept", -3);
        Preferences.SetString("dropped", "x");
        Preferences.Delete("dropped");
        World.Reset();
        Assert.Equal((-3, false), (Preferences.GetInt("kept"), Preferences.Has("dropped")));

        // The JSON breaks off after the key. Assert.Single also shows that saving left one file in
        // the folder and no other beside it.
        File.WriteAllText(Assert.Single(folder.GetFiles()).FullName, "{\"kept\":");
        World.Reset();
        Assert.Equal(7, Preferences.GetInt("kept", 7));
    }
}
