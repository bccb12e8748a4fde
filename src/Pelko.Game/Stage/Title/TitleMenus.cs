/*
 * Builds the title's menu canvas and its pages, then connects them to a TitleController that does
 * not exist yet at that time. While building, Add stores each button with the action it will need;
 * Bind later walks that list and attaches the clicks, so until then the buttons do nothing. The
 * canvas and its extra pages start hidden, and their nodes are exposed for the controller to show.
 */
namespace Pelko.Game;

/// <summary>The pages of the title's menu. They are built before their controller, and bound to it afterwards.</summary>
public sealed class TitleMenus
{
    private const float RowStep = 104;

    private static readonly Vector2 HalfButton = new(330, 92);

    /// <summary>
    /// The gallery lays these out in this order, left then right, and each caption also names its
    /// button's node.
    /// </summary>
    private static readonly (string Caption, Action<TitleController> Play)[] Plays =
    [
        ("The Nimble", title => title.PlayEndingNimble()),
        ("The Stout", title => title.PlayEndingStout()),
        ("The Weird", title => title.PlayEndingWeird()),
        ("The Basement", title => title.PlayEndingBasement()),
        ("Mother", title => title.PlayEndingMom()),
        ("The End", title => title.PlayEndingFinal()),
        ("Short Credits", title => title.PlayMiniCreditsRoll()),
        ("Long Credits", title => title.PlayCreditsRoll()),
    ];

    /// <summary>
    /// Filled by Add and read by Bind. A button made without Add gets neither an action nor a click
    /// sound.
    /// </summary>
    private readonly List<(Button Button, Action<TitleController> Action)> bindings = [];
    private readonly Canvas canvas = MenuParts.NewCanvas("Menu");
    private readonly SoundsView sounds;

    public TitleMenus(Scene scene, SoundsView sounds, AudioSource music)
    {
        this.sounds = sounds;
        scene.Add(canvas.Node).Hidden();

        var main = canvas.Fill("Main");
        Main = main.Node;
        main.Child("Logo", new Vector2(0, 255), new Vector2(540, 216)).Image("title/logo");
        Add(main.Choice("Play", "red", new Vector2(0, 80), new Vector2(500, 116)), title => title.StartGame());
        Add(main.Choice("Tutorial", "teal", Row(0)), title => title.StartTutorial());
        Add(main.Choice("Options", "teal", Row(1)), title => title.OpenOptionsMenu());
        // This and Sign In share one row and one action. Their nodes are exposed separately, so
        // that either can be shown in that place.
        AchievementsButton = Add(main.Choice("Achievements", "teal", Row(2)), title => title.OpenAchievements());
        SignInButton = Add(main.Choice("Sign In", "teal", Row(2)), title => title.OpenAchievements());
        // Two buttons of 244 at 128 to either side leave a gap of 12 and together span 500, the
        // width of Play.
        Add(main.Choice("Credits", "cream", Row(3) with { X = -128 }, new Vector2(244, 92)), title => title.PlayCreditsRoll());
        Add(main.Choice("Quit", "cream", Row(3) with { X = 128 }, new Vector2(244, 92)), title => title.ExitGame());
        var version = main.Child("Version", new Vector2(850, -503), new Vector2(180, 50)).Text("", 20, Palette.Cream);
        version.Node.Add(new VersionView { versionText = version });

        Settings = BuildOptions(music);
        Progress = BuildProgress();
        AchievementList = BuildAchievements();
        Developer = BuildDeveloper();
        Gallery = BuildGallery();

        // The rows lie at -36, -140, -244 and -348, which leaves 12 units between buttons 92 high.
        static Vector2 Row(int row) => new(0, -36 - row * RowStep);
    }

    public Node Root => canvas.Node;
    public Node Main { get; }
    public Node AchievementsButton { get; }
    public Node SignInButton { get; }
    public OptionsPage Settings { get; }
    public Node Progress { get; }
    public AchievementListView AchievementList { get; }
    public Node Developer { get; }
    public Node Gallery { get; }

    /// <summary>
    /// Call it once, after construction: a second call would attach everything again, and each
    /// click would then act twice. The action is attached before the sound.
    /// </summary>
    public void Bind(TitleController title)
    {
        foreach (var (button, action) in bindings)
        {
            button.Clicked += () => action(title);
            button.Clicked += sounds.Button;
        }
    }

    /// <summary>
    /// Returns the node so that the constructor can keep those that are shown and hidden later.
    /// </summary>
    private Node Add(Button button, Action<TitleController> action)
    {
        bindings.Add((button, action));
        return button.Node;
    }

    private OptionsPage BuildOptions(AudioSource music)
    {
        var page = canvas.Page("Options", new Vector2(1000, 900));

        // Save and Cancel lie clear of the main menu's Credits and Quit, which a double click would otherwise press.
        Add(page.Choice("Delete Progress...", "cream", new Vector2(0, -335), new Vector2(520, 84)), title => title.OpenProgressMenu());
        Add(page.Choice("Save", "teal", new Vector2(-180, -220), HalfButton), title => title.SaveOptionsMenu());
        Add(page.Choice("Cancel", "red", new Vector2(180, -220), HalfButton), title => title.CancelOptionsMenu());
        return new OptionsPage(page, music, sounds);
    }

    private Node BuildProgress()
    {
        const string Warning = "Every hero, chapter, spell and win that you have earned will be unpicked. This cannot be undone.";
        var page = canvas.Page("Delete all progress?", new Vector2(1000, 560));
        page.Child("Warning", new Vector2(0, 10), new Vector2(800, 220)).Text(Warning, 30, Palette.Cream);

        // Neither lies under the button that opens this page, so a double click deletes nothing.
        Add(page.Choice("Keep It", "teal", new Vector2(-180, -160), HalfButton), title => title.CloseProgressMenu());
        Add(page.Choice("Delete", "red", new Vector2(180, -160), HalfButton), title => title.DeleteProgress());
        // Raised by 60, its buttons span -146 to -54, well above the opening button, which spans
        // -377 to -293. Moving either means checking this again.
        page.AnchoredPosition = new Vector2(0, 60);
        return page.Node;
    }

    private AchievementListView BuildAchievements()
    {
        var page = canvas.Page("Achievements", new Vector2(1640, 1000));
        Add(page.Choice("Close", "teal", new Vector2(0, -395), HalfButton), title => title.CloseAchievements());
        // The page's list is filled elsewhere, and the view that comes back is what the controller
        // gets instead of the node.
        return AchievementsPage.Fill(page);
    }

    private Node BuildDeveloper()
    {
        var page = canvas.Page("Developer", new Vector2(800, 700));
        var wide = new Vector2(560, 92);
        Add(page.Choice("Cut-scenes", "cream", new Vector2(0, RowStep), wide), title => title.OpenCutsceneMenu());
        // This and the next only set a flag on the title; whatever follows from it is up to the
        // controller.
        Add(page.Choice("Lend All Heroes", "cream", Vector2.Zero, wide), title => title.unlockAllCharacters = true);
        Add(page.Choice("Unlock Everything", "red", new Vector2(0, -RowStep), wide), title => title.unlockEverything = true);
        Add(page.Choice("Back", "teal", new Vector2(0, -230), HalfButton), title => title.CloseDebugMenu());
        return page.Node;
    }

    private Node BuildGallery()
    {
        var page = canvas.Page("Cut-scene Gallery", new Vector2(1100, 800));
        foreach (var (index, (caption, play)) in Plays.Index())
        {
            // Integer division gives two buttons to a row: index 0 stands at (-230, 170) and index
            // 7 at (230, 170 - 3 * 104 = -142). That last row ends at -188, above Back, which
            // begins at -234; a fifth row would run into it.
            Add(page.Choice(caption, "cream", new Vector2(index % 2 == 0 ? -230 : 230, 170 - index / 2 * RowStep)), play);
        }

        Add(page.Choice("Back", "teal", new Vector2(0, -280), HalfButton), title => title.CloseCutsceneMenu());
        return page.Node;
    }
}
