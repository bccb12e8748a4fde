/*
 * Builds the hero choice in its constructor and wires it together. The root is scaled down and
 * holds the camera's mount, the chooser and the scenery; whatever must leave with the booth hangs
 * under the scenery, which the enter trigger hoists and then switches off. The character sheet and
 * RunStarter are made early because the carousel and the chapter's intro take them. Things that
 * get moved by code in fixed local heights go through Hang, which turns those heights into booth
 * units.
 */
namespace Pelko.Game;

/// <summary>
/// The booth with the carousel. It hangs in the air inside the first chapter's set, made so small that its heroes are the size of
/// those who walk there, and is hoisted away to begin the run.
/// </summary>
public sealed class HeroChoiceSet
{
    /// <summary>
    /// A hero CarouselHero.Width wide in the booth comes out IntroStage.HeroWidth wide in the
    /// chapter.
    /// </summary>
    public const float Scale = IntroStage.HeroWidth / CarouselHero.Width;

    /// <summary>
    /// The top of the stage's boards, on which the carousel stands.
    /// </summary>
    private const float FeetY = -1.2f;
    /// <summary>
    /// Negative, and so nearer to the audience than the proscenium at depth 0.
    /// </summary>
    private const float Front = -0.05f;

    private static readonly Vector3 ChapterPlace = new(200, 0, 0);
    private static readonly Vector3 BoothPlace = new(0, 0.4f, 3.5f);

    /// <summary>
    /// They take sticker places 2 to 11, after "basement" and "terrible" at 0 and 1. An even place
    /// goes left and an odd one right, so the last is the sixth on the right, at height 2.3 - 5 *
    /// 1.02 = -2.8. SelectCharacterView gets them in this order.
    /// </summary>
    private static readonly string[] UnlockStickers =
    [
        "brimstone", "blood-bag", "prayer-card", "bag-o-sucking", "krampus-cross",
        "soul-bag", "d20", "bag-o-juice", "libra", "bag-o-trash",
    ];

    public HeroChoiceSet(Scene scene, SoundsView sounds, LevelMusicView music)
    {
        var chapter = scene.Add("Chapter Intro", ChapterPlace);
        // The half turn makes the booth's audience side, its -z, look along the chapter's +z.
        var root = chapter.Child("Hero Choice", BoothPlace, new Vector3(0, 180, 0));
        root.LocalScale = new Vector3(Scale);

        // The mount cancels the pitch at which the camera comes to rest, so that it ends up square to the booth.
        var mount = root.Child("Mount", Booth.Viewpoint, new Vector3(9.2f, 0, 0));
        // With the mount's 9.2 the camera starts 14.8 degrees off square, and is square when its
        // own pitch reaches -9.2.
        Viewer = mount.Child("Choose Camera", angles: new Vector3(-24, 0, 0)).Hidden();
        var camera = Booth.AddCamera(Viewer.With(new AmbientLight { Color = Color.White }));

        var sheet = scene.Add(Templates.Build(CharacterSheet.Template)).Get<CharacterSheet>();
        RunStarter = root.Add(new ChooseYourPelko { characterSheet = sheet });
        IconSheets.Build(scene);

        // The scenery comes first, because the carousel, banner, arrows and back button all hang
        // from it.
        var scenery = BuildScenery(root, camera);
        var carousel = BuildCarousel(root, scenery, sheet);
        var back = Control(scenery, "title/back-button", new Vector2(-5.6f, 3.8f), 1.05f);
        // The rim lies 0.01 behind the button's picture, and at 1.25 it just fits the hit box of
        // 1.05 * 1.2 = 1.26.
        back.Node.Cutout("loading/spinner", 1.25f, new Vector3(0, 0, 0.01f), shading: Shading.Unlit).Named("Rim");
        // This hangs from the root and not from the scenery, so the chooser is neither hoisted nor
        // switched off with the booth.
        var front = root.Child("Chooser", new Vector3(0, 0.1f, Front)).With(new BoxCollider { Size = new Vector3(3, 3.4f, 0.05f) });
        Chooser = front.Add(new ChoosePelko
        {
            selectCharacterView = carousel,
            charDescView = carousel.charDescView,
            winSignView = carousel.winSignView,
            chooseYourPelko = BuildBanner(scenery),
            navigationArrows = [BuildArrow(scenery, -1, carousel, sounds), BuildArrow(scenery, 1, carousel, sounds)],
            cancelButton = back,
            walls = [scenery],
            SetChange = scenery.Get<Animator>(),
            introsView = IntroStage.Build(chapter, camera, RunStarter),
            levelMusicView = music,
            soundsView = sounds,
        });
        // The chooser and the back button need each other, so the button learns its owner only
        // once the chooser exists.
        back.Node.Add(new ChoosePelkoBackButton { owner = Chooser });
    }

    public Node Viewer { get; }
    public ChoosePelko Chooser { get; }
    public ChooseYourPelko RunStarter { get; }

    /// <summary>
    /// Hangs a thing whose code moves it to fixed local heights. <paramref name="gearing"/> is how far it goes for each unit of those;
    /// it is at <paramref name="at"/> for the height <paramref name="rest"/>. Draw on the face, which keeps the parent's units.
    /// </summary>
    public static (Node Mover, Node Face) Hang(Node parent, string name, Vector3 at, float rest, float gearing)
    {
        // The pulley is set lower by the resting height times the gearing, so that the mover
        // starts exactly at the wanted place. For the banner that is 3.85 - 1.35 * 3 = -0.2, and
        // from there 1.35 * 3 leads back to 3.85. Each further unit of its local height then moves
        // it by 3.
        var pulley = parent.Child($"{name} Pulley", at - new Vector3(0, rest * gearing, 0));
        pulley.LocalScale = new Vector3(gearing);
        var mover = pulley.Child(name, new Vector3(0, rest, 0));
        var face = mover.Child("Face");
        face.LocalScale = new Vector3(1 / gearing);
        return (mover, face);
    }

    private static Node BuildScenery(Node root, Camera camera)
    {
        var scenery = root.Child("Choose Your Pel-ko");
        Booth.LayBoards(Booth.Build(scenery, Shading.Unlit), FeetY, Shading.Unlit);
        scenery.Cutout("title/carousel", 11.6f, new Vector3(0, -1.55f, 0.05f), shading: Shading.Unlit).LocalScale = new Vector3(1, 0.8f, 1);
        // Nothing moves until the enter trigger. Then the scenery rises to local height 18, twice
        // the booth's height, in 0.45 seconds, and is struck only after that.
        return scenery.With(new Animator()
            .State("Standing")
            .State("Hoisted", node => Tweens.Sequence().Append(node.LocalMoveY(2 * Booth.Height, 0.45f, Ease.InQuad)).Then(Strike))
            .OnTrigger(ChoosePelko.EnterTrigger, to: "Hoisted"));

        // The same camera is given to the chapter's intro, so its near plane is changed here, when
        // the booth is out of the way.
        void Strike() => (scenery.Active, camera.Near) = (false, 0.1f);
    }

    private static SelectCharacterView BuildCarousel(Node root, Node scenery, CharacterSheet sheet)
    {
        // The finished heroes wait hidden under this node, outside the scenery, as do the spell
        // and trinket models that their cards share.
        var templates = root.Child("Hero Templates");
        var heroes = new CarouselHero(sheet, SpellCatalogueStage.Build(templates), templates.Add(new TrinketModel()));
        return scenery.Child("Carousel", new Vector3(0, FeetY + 0.12f, -0.12f)).Add(new SelectCharacterView
        {
            HeroTemplates = [.. HeroLooks.All.Select(hero => heroes.Build(templates, hero))],
            charDescView = BuildDescription(scenery),
            winSignView = scenery.Add(new WinSignView { signs = [WinSign(scenery, "first", 2.05f), WinSign(scenery, "second", 2.95f)] }),
            basementStickerObject = Sticker(scenery, "basement", 0),
            terribleStickerObject = Sticker(scenery, "terrible", 1),
            unlockStickerObject = [.. UnlockStickers.Select((name, index) => Sticker(scenery, name, index + 2))],
            completeStickerObject = scenery.Cutout("title/sticker-complete", 1.3f, new Vector3(7.2f, 3.7f, Front), shading: Shading.Unlit),
        });
    }

    private static Node BuildBanner(Node scenery)
    {
        // The mover is returned and not the face, since it is the mover's height that carries the
        // sign.
        var (banner, face) = Hang(scenery, "Banner", new Vector3(0, 3.85f, Front - 0.02f), rest: 1.35f, gearing: 3);
        face.Cutout("title/banner", 6.2f, shading: Shading.Unlit);
        face.Label("Choose Your Pel-ko", 0.28f, new Vector3(0, 0.1f, 0), Palette.Cream);
        return banner;
    }

    private static CharDescView BuildDescription(Node scenery)
    {
        // Built in its lowered position. The texts lie on top of each other on one plate, all
        // hidden, and follow the order of HeroLooks.All just as the hero templates do; the two
        // lists must stay in step.
        var (sign, face) = Hang(scenery, "Description", new Vector3(0, 2.52f, Front), CharDescView.LoweredHeight, gearing: 3.6f);
        face.Plate("hud/notice-plate", new Vector2(10.4f, 1.5f), corner: 0.3f, shading: Shading.Unlit);
        return sign.Add(new CharDescView { text = [.. HeroLooks.All.Select(hero => Describe(HeroBills.Of(hero)))] });

        Node Describe(HeroBills.Bill bill)
        {
            var words = face.Child(bill.Name).Hidden();
            words.Label(bill.Name, 0.3f, new Vector3(0, 0.37f, 0), Palette.Heart);
            words.Label(bill.Ability, 0.2f, new Vector3(0, -0.24f, 0), Palette.Ink, box: new Vector2(9.6f, 0.78f));
            return words;
        }
    }

    // It sinks behind the boards.
    private static Node WinSign(Node scenery, string which, float x)
    {
        // The depth of 0.085 is between the boards at 0.07 and the backdrop at 0.1.
        var (sign, face) = Hang(scenery, $"Win Sign {which}", new Vector3(x, 0.15f, Booth.Depth * 0.85f), rest: 0, gearing: 2.3f);
        face.Cutout($"title/win-sign:{which}", 1.15f, shading: Shading.Unlit);
        // Starts it sunk: 0.15 - 1.2 * 2.3 = -2.61, well below the boards' top at -1.2. Local
        // height 0 brings it up to 0.15.
        sign.LocalPosition = new Vector3(0, -1.2f, 0);
        return sign;
    }

    // They fill the two columns from the top, each stuck on a little askew.
    private static Node Sticker(Node scenery, string name, int place) => scenery.Cutout(
        $"title/sticker-{name}",
        0.98f,
        new Vector3(place % 2 == 0 ? -7.3f : 7.3f, 2.3f - place / 2 * 1.02f, -0.02f),
        new Vector3(0, 0, 9 * (place % 3 - 1)),
        shading: Shading.Unlit);

    private static Body BuildArrow(Node scenery, int direction, SelectCharacterView carousel, SoundsView sounds)
    {
        var arrow = Control(scenery, "title/arrow", new Vector2(5.95f * direction, 0.1f), 1.3f);
        // The picture is the control's first child. A direction of -1 mirrors it, and the hit box
        // on the control stays as it is.
        arrow.Node.Children[0].LocalScale = new Vector3(direction, 1, 1);
        arrow.Node.Add(new RotateCharacters { direction = direction, selectCharacterView = carousel, Sounds = sounds });
        return arrow;
    }

    private static Body Control(Node scenery, string picture, Vector2 at, float size)
    {
        var control = scenery.Child(picture, new Vector3(at, Front));
        // The hit box is a fifth larger than the picture's width in both directions, so a near
        // miss still counts.
        control.Add(new BoxCollider { Size = new Vector3(size * 1.2f, size * 1.2f, 0.05f) });
        control.Cutout(picture, size, shading: Shading.Unlit);
        return control.Add(new Body());
    }
}
