using System.Text.Json;

namespace Pelko.Engine;

/// <summary>A few small choices kept between launches. Every change is written at once, unless <see cref="Stored"/> is off.</summary>
public static class Preferences
{
    private static Dictionary<string, string>? values;

    /// <summary>Whether changes reach the file. Off, they hold only until the world is reset, and the file stays as it was.</summary>
    public static bool Stored { get; set; } = true;

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");
    private static Dictionary<string, string> Values => values ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void SetString(string key, string value)
    {
        if (Values.GetValueOrDefault(key) != value)
        {
            Values[key] = value;
            Write();
        }
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
        {
            Write();
        }
    }

    /// <summary>
    /// Clears what a write that the program's end cut short left beside the file, and has the runtime make its code for the file's
    /// form on another thread while the game starts, so that the first change written does not hold up a frame.
    /// </summary>
    public static void Prepare()
    {
        if (Stored)
        {
            try
            {
                AtomicFile.RemoveTemporaries(FilePath);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"What a write of the preferences left could not be removed: {exception.Message}");
            }
        }

        _ = Task.Run(static () => JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string>()));
    }

    internal static void Reset() => (values, Stored) = (null, true);

    private static Dictionary<string, string> Read()
    {
        try
        {
            return AtomicFile.IsFile(FilePath) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? [] : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences could not be read: {exception.Message}");
            return [];
        }
    }

    private static void Write()
    {
        if (!Stored)
        {
            return;
        }

        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }
}
