/*
 * Turns a floor's number into the list of enemy layouts it can draw from. Load builds floor 0
 * itself and, for the others, passes the bytes found by Bytes to Read. Read decodes them, drops
 * malformed layouts and adds a built-in one if none is playable. Missing and undecodable data both
 * become an empty list, so they end in that same fallback.
 */
using System.Runtime.Serialization;
using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>Reads a floor's layouts. Whatever is wrong with the file, the floor gets at least one that can be played.</summary>
public static class LayoutFiles
{
    private const int HardestDifficulty = 2;

    public static string NameFor(int floor) => $"layouts_floor_{floor}.dat";

    public static List<EnemyLayout> Load(int floor) => floor == 0 ? [Lone(EnemyName.Tutorial, row: 0)] : Read(NameFor(floor), Bytes(floor));

    public static List<EnemyLayout> Read(string name, byte[]? bytes)
    {
        var layouts = Decode(name, bytes);
        // The pattern also catches null entries, which must be gone before the difficulty check
        // below reads each layout.
        if (layouts.RemoveAll(layout => layout is not { IsWellFormed: true }) is > 0 and var broken)
        {
            Log.Error($"{name}: {broken} broken layouts are left out.");
        }
        // Layouts of other difficulties stay in the list but do not count: a file with only a
        // difficulty of 3 still gets the Fly.
        if (!layouts.Exists(layout => layout.difficulty is >= 0 and <= HardestDifficulty))
        {
            Log.Error($"{name} has no layout to play; a built-in one stands in.");
            layouts.Add(Lone(EnemyName.Fly, row: 2));
        }
        return layouts;
    }

    /// <summary>From the bundle that start-up loaded, or from its folder when the game was launched straight into a floor.</summary>
    private static byte[]? Bytes(int floor)
    {
        const string Bundle = AssetBundleInitialize.LayoutsBundle;
        var name = NameFor(floor);
        Log.Info($"Load asset [{name}] from bundle [{Bundle}]");
        // Once the bundle is loaded its answer is final; an asset missing there gives null without
        // a look in the folder.
        if (Services.AssetBundles.GetLoadedBundle(Bundle) is { } bundle)
        {
            var bytes = bundle.LoadAsset(name);
            if (bytes is not null)
            {
                Log.Info($"Asset [{name}] exists in bundle [{Bundle}]");
            }
            return bytes;
        }
        var path = Content.PathOf(Path.Combine(AssetBundleInitialize.SourceFolder, Bundle, name));
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    private static List<EnemyLayout> Decode(string name, byte[]? bytes)
    {
        try
        {
            return bytes is null ? [] : LayoutSaveData.FromBytes(bytes).rooms;
        }
        catch (SerializationException exception)
        {
            Log.Error($"{name} cannot be read: {exception.Message}");
            return [];
        }
    }

    /// <summary>
    /// Puts one enemy in the middle column of an air row. Difficulty keeps its default of 0, so the
    /// layout counts as playable.
    /// </summary>
    private static EnemyLayout Lone(EnemyName flyer, int row)
    {
        var layout = new EnemyLayout();
        layout.airEnemies[row][1] = flyer;
        return layout;
    }
}
