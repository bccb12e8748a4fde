/*
 * Checks that the bundle loader takes a folder under SourceFolder as a bundle, answers through a
 * callback whether it was found, and gives back a file's bytes by name.
 */
using Corvandine.Framework20;

namespace Pelko.Game.Tests;

public sealed class AssetBundleTests
{
    [Fact]
    public void ABundleIsAFolderOfFiles()
    {
        using var driver = new Driver();
        driver.Show(scene => scene.Add("Platform").Add(new Platform()));
        AtomicFile.Write(Path.Join(App.DataFolder, "rooms", "first.dat"), [1, 2]);
        List<bool> answers = [];

        Services.AssetBundles.SourceFolder = App.DataFolder;
        Services.AssetBundles.LoadBundle("rooms", answers.Add);
        Services.AssetBundles.LoadBundle("absent", answers.Add);
        // Both answers are read after three steps, in the order of the requests.
        driver.Step(3);

        Assert.Equal([true, false], answers);
        Assert.Equal([1, 2], Services.AssetBundles.GetLoadedBundle("rooms")?.LoadAsset("first.dat"));
    }
}
