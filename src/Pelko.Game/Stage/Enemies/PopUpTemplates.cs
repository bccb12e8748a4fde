namespace Pelko.Game;

/// <summary>The words and numbers that pop up over the battlefield. They are unlit, so that they read under any light.</summary>
public static class PopUpTemplates
{
    /// <summary>Wide enough that the longest notice keeps its capitals near full size on the pale middle.</summary>
    private const float BurstWidth = 1.3f;

    /// <summary>The half-width and half-height of the pale oval in the middle of a notice's burst, where its words belong.</summary>
    public static readonly Vector2 PaleMiddle = new Vector2(84, 36) / 256 * BurstWidth;

    /// <summary>
    /// Where a notice's words may go: the oval's width at the height of a descender, less a margin, so that even a long notice stops
    /// short of the burst's points.
    /// </summary>
    private static readonly Vector2 WordsBox = new(1.66f * PaleMiddle.X, 0.18f);

    private static readonly Dictionary<string, Func<Node>> Statuses = new()
    {
        ["Resisted"] = () => Notice(new ResistedView(), "blue", "No effect", "status/resist"),
        ["Puzzle_Resisted"] = () => Notice(new ResistedView(), "gold", "Tile proof", "status/resist-puzzle"),
        ["Spell_Resisted"] = () => Notice(new ResistedView(), "blue", "Spell proof", "status/resist-spell"),
        ["Mana_Drain"] = () => Notice(new ManaDrainView(), "blue", "Mana drain", "status/crown:mana-drain"),
        ["Cursed_Status"] = () => Notice(new CursedStatusView(), "purple", "Cursed!", "board/curse"),
        ["Lose_Move"] = () => Notice(new LoseMoveView(), "red", "-1 move", "hud/action-point"),
        ["Gain_Health"] = GainHealth,
    };

    public static IEnumerable<string> Pooled => Statuses.Keys;

    public static void Register()
    {
        foreach (var (name, build) in Statuses)
        {
            Templates.Register(name, build);
        }
        Templates.Register("Damage Indicator", DamageIndicator);
    }

    /// <summary>A child that stands upright and faces the hero once its parent has been given the pop-ups' turn.</summary>
    public static Node Face(Node popUp)
    {
        var face = popUp.Child("Face");
        face.LocalRotation = Quaternion.Conjugate(Enemy.PopUpRotation);
        return face;
    }

    public static StolenManaView BuildStolenMana(Scene scene)
    {
        const float Unit = 1 / StolenManaView.RestingScale;
        var root = scene.Add("Stolen Mana", new Vector3(0, 0.45f, -3.2f), new Vector3(30, 0, 0)).Hidden();
        root.SheetCutout("status/mana-strip", Mana.Colours, 1, 0.3f * Unit, new Vector3(0.17f * Unit, 0, 0), shading: Shading.Unlit);
        var count = root.Label("", 0.16f * Unit, color: Palette.Cream, outline: Palette.Ink, align: Pivot.Right);
        return root.Add(new StolenManaView { manaCount = count });
    }

    private static Node Notice(StatusPopView view, string colour, string words, string icon)
    {
        var popUp = new Node(words).With(view);
        var face = Face(popUp);
        face.Cutout($"status/starburst:{colour}", BurstWidth, shading: Shading.Unlit);
        face.Cutout(icon, 0.3f, new Vector3(0, 0.32f, 0), shading: Shading.Unlit);
        face.Label(words, 0.1f, color: Palette.Ink, box: WordsBox);
        return popUp;
    }

    private static Node GainHealth()
    {
        var popUp = new Node("Gain Health");
        var face = Face(popUp);
        face.Cutout("status/starburst:green", 0.75f, shading: Shading.Unlit);
        face.Cutout("status/health", 0.2f, new Vector3(0.12f, 0, 0), shading: Shading.Unlit);
        return popUp.With(new EnemyGainHealthView { amount = face.Label("", 0.11f, color: Palette.Ink, align: Pivot.Right) });
    }

    private static Node DamageIndicator()
    {
        var root = new Node("Damage Indicator");
        var face = root.Child("Face", new Vector3(0.2f, -0.1f, -0.2f), new Vector3(20, 0, 0));
        return root.With(new DamageView
        {
            normalDamage = face.Cutout("status/starburst:gold", 0.56f, shading: Shading.Unlit),
            criticalDamage = face.Cutout("status/boom", 0.66f, shading: Shading.Unlit),
            damageAmount = face.Label("", 0.17f, color: Palette.Heart, outline: Palette.Cream),
            critDamageAmount = face.Label("", 0.24f, color: Palette.Cream, outline: Palette.Ink),
        });
    }
}
