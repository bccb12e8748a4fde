namespace Pelko.Game;

/// <summary>
/// The optional "enemyinfo.txt", which overrides starting health with lines such as "enemy=Fly,health=3". Reading stops at the first
/// line that makes no sense; the lines before it stay applied.
/// </summary>
public static class EnemyInfoFile
{
    private const string EnemyKey = "enemy=";
    private const string HealthKey = "health=";

    public static void Read(Action<string, float> apply)
    {
        try
        {
            foreach (var line in File.ReadLines(Path.Combine(App.DataFolder, "enemyinfo.txt")).Select(line => line.Replace(" ", "")))
            {
                if (line.Length == 0)
                {
                    return;
                }
                var items = line.Split(',');
                if (line[0] != '#' && ValueOf(items, EnemyKey) is { Length: > 0 } name
                    && float.TryParse(ValueOf(items, HealthKey), out var health) && float.IsFinite(health) && health != 0)
                {
                    apply(name, health);
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or KeyNotFoundException)
        {
            Log.Info($"{exception.Message}\n");
        }
    }

    private static string? ValueOf(string[] items, string key) => items.LastOrDefault(item => item.Contains(key))?.Split(key, 2)[1];
}
