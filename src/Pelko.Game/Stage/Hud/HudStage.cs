/*
 * Assembles the whole heads-up display from the builders in this folder and gathers the results in
 * one GUISide component on the display's camera. Register only hands BuildDisplay to the
 * templates, while Build adds the icon keepers and the pause menu to a scene. In BuildDisplay a
 * single HudFrame is passed from builder to builder, and each mount adds an entry to its Items.
 * GameUIFollowCanvas is given that list at the end to keep the nodes on their layout rectangles.
 * Both the side and the narrow panel are built on every screen, and the screen's shape decides
 * details such as which icons are used.
 */
namespace Pelko.Game;

/// <summary>The heads-up display. The floor set-up makes it from its template; the scene holds the pause menu and the icons.</summary>
public static class HudStage
{
    private const float DecorWidth = 190;

    /// <summary>
    /// Must run before the display's template is first asked for; nothing is built by this call.
    /// </summary>
    public static void Register() => Templates.Register(GUISide.Template, BuildDisplay);

    public static void Build(Scene scene, PelkoApplication app)
    {
        IconSheets.Build(scene);
        app.view.menuView = scene.Add(PauseMenu.Build());
    }

    private static Node BuildDisplay()
    {
        var frame = new HudFrame();
        // The side panel comes before the narrow one, which hangs its fold button on the side
        // panel's root.
        var side = new SidePanel(frame);
        var narrow = new NarrowPanel(frame, side);
        var blockers = frame.Camera.Child("Board Blockers");
        var hearts = HeroStatus.Hearts(frame);
        // On a narrow screen the column is switched off, since NarrowPanel has its own count of
        // moves.
        HeroStatus.ActionPoints(frame).Node.Active = !AdjustFor4x3.Is4x3();
        BuildManaCounter(frame, side, narrow, hearts);

        frame.Camera.Add(new GUISide
        {
            sideGUI = side.Root,
            GUI_Pushed = frame.Pushed,
            trinkets = side.Trinkets,
            pulloutCollider_Parent = narrow.Pullouts,
            pulloutCollider_Showing = narrow.Closer,
            pulloutCollider_Hiding = narrow.Opener,
            smallManaPanel = narrow.Root,
            smallManaPanel_OverlayRT = narrow.Place,
            smallManaPanelSlider_OverlayRT = narrow.Slider,
            IOSOpenSpells = narrow.Book,
            IOSActionPointCount = narrow.MovesCount,
            IOSActionPointCount_OverlayRT = narrow.MovesPlace,
            iOSHideSpellsButton = narrow.FoldButton,
            IOSMenuButtonView = HudControls.MenuButton(frame),

            hud = frame.Hud,
            heartsView = hearts,
            moneyCount = HeroStatus.Coins(frame),
            statsView = HeroStatus.Stats(frame),
            defenseStickers = HeroStatus.Stickers(frame),
            bossHeartView = HeroStatus.BossHeart(frame),
            hudChapterDecor = [.. Enumerable.Range(1, PelkoController.LastFloor).Select(floor => Decor(frame, floor))],

            endTurnView = HudControls.EndTurn(frame),
            cancelView = HudControls.Cancel(frame),
            boardBlockerParent = blockers,
            boardBlocker = HudFrame.Blocker(blockers, "Board Blocker", depth: 9),
            allBlocker = HudFrame.Blocker(frame.Camera, "Blocker", depth: 0.35f).Hidden(),

            monsterTurnView = HudNotices.RisingBanner(frame, "The monsters' turn"),
            ambushWarningView = HudNotices.Banner(frame, "Ambush!"),
            berserkWarningView = HudNotices.RisingBanner(frame, "Berserk!"),
            primeWarningView = HudNotices.RisingBanner(frame, "An attack is coming!"),
            missView = HudNotices.Miss(frame),
            notifications = Enum.GetValues<GUINotificationView.NotifyType>()
                .ToDictionary(type => type, type => HudNotices.Notice(frame, type)),

            actionPointGain = HudNotices.MoveBadge(frame),
            manaDrainView = HudNotices.Badge(frame, "purple", "Mana Drained", 195),
            manaGainView = HudNotices.Badge(frame, "green", "Mana Up", 65),
            damageUpView = HudNotices.Badge(frame, "red", "Damage Up", -195),
            loseMoveView = HudNotices.Badge(frame, "blue", "Move Lost", 325),
            doomedView = HudNotices.Badge(frame, "purple", "Doomed", -325),
        });
        // Comes last, when the builders above have added their mounts to the frame's items. A
        // mount made after this point may not be followed.
        return frame.Camera.With(
            new GameUIFollowCanvas { items = frame.Items, sideGUIOverlayRT = side.Place, sideGUISliderOverlayRT = side.Slider });
    }

    /// <summary>Cleared tiles fly to the icons that the layout shows, and hearts to the hearts.</summary>
    private static void BuildManaCounter(HudFrame frame, SidePanel side, NarrowPanel narrow, HeartsView hearts)
    {
        // Only the colours that have a spell slot have an icon here, so any other mana type falls
        // back to the row of hearts. The array follows the enum's order, so it can be indexed by
        // mana type.
        var icons = AdjustFor4x3.Is4x3() ? narrow.ManaIcons : side.ManaIcons;
        frame.Hud.Child("Mana").Add(new ManaCountObject
        {
            mana_objects = [.. Enum.GetValues<ManaType>().Select(colour => icons.GetValueOrDefault(colour, hearts.Node))],
            text_objects = side.ManaCounts,
            text_objects_small = narrow.ManaCounts,
        });
    }

    /// <summary>A floor's trimmings for the two upper corners, behind everything else.</summary>
    private static Node Decor(HudFrame frame, int floor)
    {
        // One hidden parent for each floor lets both corners be switched together. Floors count
        // from 1 and the array from 0, so floor 3 is at index 2.
        var decor = frame.Hud.Child($"Floor {floor} Decor").Hidden();
        foreach (var (picture, corner) in new[] { ("frame-1", Pivot.TopLeft), ("frame-2", Pivot.TopRight) })
        {
            // Mount first makes the node under the Hud and records it as an item; Attach then
            // moves it under the floor's node. It is still laid out by its rectangle, but shows
            // only with its floor.
            var mount = decor.Attach(frame.Mount(picture, corner, depth: 7));
            // The picture's pivot is the same corner as its anchor, so it sits flush in the corner
            // and spreads inwards whatever its size.
            mount.Picture($"sets/floor{floor}/{picture}", DecorWidth, pivot: corner).Material.Color = Color.Grey(0.7f);
        }

        return decor;
    }
}
