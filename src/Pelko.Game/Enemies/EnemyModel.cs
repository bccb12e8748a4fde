namespace Pelko.Game;

/// <summary>
/// The catalogue of enemy kinds. It holds one dormant instance of each template until the game is closed, so that a health written
/// into one applies to every later enemy of that kind.
/// </summary>
public sealed class EnemyModel : Component
{
    public static readonly IReadOnlyList<EnemyName> Kinds = [.. Enum.GetValues<EnemyName>().Except([EnemyName.None, EnemyName.Count])];

    /// <summary>The catalogue's older spelling of the dig dig's template, which lists the burfer.</summary>
    public const string DigDigListing = "Enemies/Digdig";

    /// <summary>Kinds that are listed with another template's starting values.</summary>
    private static readonly Dictionary<EnemyName, string> ListedAs = new()
    {
        [EnemyName.Larry] = TemplateOf(EnemyName.Tado),
        [EnemyName.Tader] = TemplateOf(EnemyName.Tado),
        [EnemyName.Burfer] = DigDigListing,
    };

    private static readonly Dictionary<string, Enemy> Loaded = [];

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
        var listed = ListedAs.TryGetValue(kind, out var other) && Templates.Exists(other) ? other : TemplateOf(kind);
        if (!Loaded.TryGetValue(listed, out var enemy))
        {
            Loaded[listed] = enemy = Templates.Build(listed).Get<Enemy>();
        }
        return enemy;
    }
}
