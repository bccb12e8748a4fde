using System.Collections;
using System.Text;
using Corvandine.Framework20;

namespace Pelko.Game.Tests;

/// <summary>Launches over one data folder, with ways to write stored files by hand and to look at every file afterwards.</summary>
public abstract class SaveTest : LaunchTest
{
    protected static readonly NrbfCodec Codec = new(typeof(ProgressionData), typeof(Stranger));

    // The files of each device that is put away, by name, while another's lie in the data folder.
    private readonly Dictionary<string, Dictionary<string, byte[]>> devices = [];
    private string device = "A";

    protected static UserData.FileDefinition.EncryptionDefinition Keys => SaveKeys.Read(KeysPath).Progression;

    protected static string Held(Progression progression) =>
        string.Join(", ", Enum.GetValues<Unlocks>().Where(unlock => unlock != Unlocks.Count && progression.Unlocked(unlock)));

    protected static void ConflictOnOpening(string file, bool conflict) =>
        (Services.Script.ConflictOnNextOpen, Services.Script.ConflictOnlyFor) = (conflict, file);

    protected static string MirrorFolder => Path.Join(Services.StandInFolder, "saved-games");

    /// <summary>The wins and the music volume that the local files hold, as the next launch would find them there alone.</summary>
    protected static (int? Wins, float? Music) StoredRecord()
    {
        var keys = SaveKeys.Read(KeysPath);
        var progression = Table(keys.Progression, ProgressionController.ProgressionFileName)?["data"] as ProgressionData;
        return (progression is null ? null : new Progression(progression).wins, Table(keys.Options, Options.FileName)?["music_volume"] as float?);

        static Hashtable? Table(UserData.FileDefinition.EncryptionDefinition keys, string file) =>
            File.Exists(Path.Join(App.DataFolder, file))
            && new UserData.Encryption(keys.saltBytes, keys.p1, keys.p2).Decrypt(File.ReadAllBytes(Path.Join(App.DataFolder, file)))
                is { } payload
                ? Codec.Read<Hashtable>(payload)
                : null;
    }

    /// <summary>
    /// Makes the data folder another device's, which shares the service's folder with the others: the files of the device that was
    /// there are put away, and those of the named one, none at first, are brought back. The first device is "A".
    /// </summary>
    protected void OnDevice(string name)
    {
        if (name == device)
        {
            return;
        }

        devices[device] = Directory.GetFiles(App.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        foreach (var path in Directory.GetFiles(App.DataFolder))
        {
            File.Delete(path);
        }

        foreach (var (file, bytes) in devices.GetValueOrDefault(name, []))
        {
            File.WriteAllBytes(Path.Join(App.DataFolder, file), bytes);
        }

        device = name;
    }

    /// <summary>The wins of the progression stored at a path of the data folder, or null when it holds none that reads.</summary>
    protected static int? WinsIn(string path)
    {
        var full = Path.Join(App.DataFolder, path);
        return File.Exists(full)
            && new UserData.Encryption(Keys.saltBytes, Keys.p1, Keys.p2).Decrypt(File.ReadAllBytes(full)) is { } payload
            && Codec.Read<Hashtable>(payload)["data"] is ProgressionData record
                ? new Progression(record).wins
                : null;
    }

    /// <summary>Every file in the data folder, with its bytes.</summary>
    protected static Dictionary<string, byte[]> FileBytes() =>
        AllFiles().ToDictionary(path => path, path => File.ReadAllBytes(Path.Join(App.DataFolder, path)));

    /// <summary>Every file in the data folder, the service's folder within it included, by its path there.</summary>
    protected static string[] AllFiles() => [.. Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(App.DataFolder, path)).Order(StringComparer.Ordinal)];

    protected static string MirrorPath => Directory.GetFiles(Path.Join(Services.StandInFolder, "saved-games"))
        .Single(path => path.EndsWith(ProgressionController.ProgressionFileName));

    /// <summary>Tables that decode, but hold no record of a progression that can be loaded.</summary>
    protected static Dictionary<string, byte[]> StrangePayloads()
    {
        var record = new ProgressionData(new Progression { wins = 9 });
        var sound = Codec.Write(new Hashtable { ["data"] = record });
        var misspelt = sound.ToArray();
        var version = misspelt.AsSpan().IndexOf("version"u8);
        misspelt[version + 6] = (byte)'m';
        var bare = Codec.Write(record);
        bare[bare.AsSpan().IndexOf("version"u8) + 6] = (byte)'m';
        return new()
        {
            ["misspelt key"] = Codec.Write(new Hashtable { ["Data"] = record }),
            ["misspelt version"] = misspelt,
            ["the old form, misspelt version"] = bare,
            ["older version"] = Codec.Write(new Hashtable { ["data"] = new ProgressionData(new Progression { wins = 9, version = 3 }) }),
            ["the options"] = OptionsPayload(),
        };
    }

    protected static byte[] OptionsPayload() => Codec.Write(new Hashtable
    {
        ["music_volume"] = 0.25f,
        ["sfx_volume"] = 1f,
        ["post_process_enabled"] = true,
        ["shadows_enabled"] = true,
        ["low_res_enabled"] = false,
    });

    protected static byte[] Seal(UserData.FileDefinition.EncryptionDefinition keys, byte[] payload) =>
        new UserData.Encryption(keys.saltBytes, keys.p1, keys.p2).Encrypt(payload)!;

    /// <summary>The payload with the first use of a name, if any, changed to another of the same length.</summary>
    protected static byte[] Rename(byte[] payload, string name, string renamed)
    {
        var at = payload.AsSpan().IndexOf(Encoding.ASCII.GetBytes(name));
        if (at >= 0)
        {
            Encoding.ASCII.GetBytes(renamed).CopyTo(payload, at);
        }

        return payload;
    }

    protected static IEnumerable<byte[]> DamagedFiles()
    {
        const byte ObjectArray = 16, NullRun = 14, End = 11, HeaderLength = 17;
        var (salt, p1, p2) = Keys;
        var cipher = new UserData.Encryption(salt, p1, p2);
        var payload = Codec.Write(new Hashtable { ["data"] = new ProgressionData(new Progression { wins = 9 }) });
        var good = cipher.Encrypt(payload)!;
        var flipped = good.ToArray();
        flipped[100] ^= 4;
        var billion = BitConverter.GetBytes(1_000_000_000);
        byte[] huge = [.. payload[..HeaderLength], ObjectArray, 1, 0, 0, 0, .. billion, NullRun, .. billion, End];
        var foreign = Codec.Write(new Hashtable { ["data"] = new Stranger() });
        byte[][] undecodable = [payload[..^9], huge, foreign];
        return [[], good[..^16], good[..33], flipped, huge, foreign, .. undecodable.Select(bytes => cipher.Encrypt(bytes)!)];
    }

    public sealed class Stranger;
}
