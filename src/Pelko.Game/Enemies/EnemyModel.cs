namespace Pelko.Game;

/// <summary>
/// The catalogue of enemy kinds. It holds one dormant instance of each template until the game is closed, so that a health written
/// into one applies to every later enemy of that kind.
/// </summary>
public sealed class EnemyModel : Component
{
    public static readonly IReadOnlyList<EnemyName> Kinds = [.. Enum.GetValues<EnemyName>().Except([EnemyName.None, EnemyName.Count])];

    /// <summary>Kinds that are listed with another's starting values.</summary>
    private static readonly Dictionary<EnemyName, EnemyName> ListedAs = new()
    {
        [EnemyName.Larry] = EnemyName.Tado,
        [EnemyName.Tader] = EnemyName.Tado,
        [EnemyName.Burfer] = EnemyName.DigDig,
    };

    private static readonly Dictionary<EnemyName, Enemy> Loaded = [];

    static EnemyModel() => World.Resetting += Loaded.Clear;

    public Dictionary<EnemyName, Enemy> enemies => Kinds.Where(HasTemplate).ToDictionary(kind => kind, Load);

    public Dictionary<string, EnemyName> enemyNames { get; } = new(Kinds.ToDictionary(kind => kind.ToString()))
    {
        ["None"] = EnemyName.None,
        ["none"] = EnemyName.None,
        ["Zombie"] = EnemyName.Tado,
    };

    public static string TemplateOf(EnemyName kind) => $"Enemies/{kind}";

    public static bool HasTemplate(EnemyName kind) => Templates.Exists(TemplateOf(kind));

    private static Enemy Load(EnemyName kind)
    {
        var listed = ListedAs.TryGetValue(kind, out var other) && HasTemplate(other) ? other : kind;
        if (!Loaded.TryGetValue(listed, out var enemy))
        {
            Loaded[listed] = enemy = Templates.Build(TemplateOf(listed)).Get<Enemy>();
        }
        return enemy;
    }
}
