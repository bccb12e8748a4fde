/*
 * Builds the hidden "Heaven" scene that is shown when a run has ended. Build lays out the clouds,
 * then the angel with its wings and portraits, then the card with the tally and two buttons. The
 * results go into the view's deadPelkoPicView and pelkoDeadView, the second of which holds the
 * wings, the tally labels and the lamps. AddWing, AddTally and AddButton make the repeated parts.
 */
namespace Pelko.Game;

/// <summary>Heaven, high above the set: the winged hero, the run's tally and the two ways on.</summary>
public static class GameOverStage
{
    public static void Build(Scene scene, PelkoView view)
    {
        var heaven = scene.Add("Heaven", new Vector3(0, 9, -2.6f)).Hidden();
        (float, float, float)[] places = [(-2.9f, -1.7f, 2.6f), (2.8f, -1.8f, 2.8f), (0, -2.2f, 3), (-2.6f, 1.5f, 1.5f), (3, 1.3f, 1.3f)];
        foreach (var (x, y, width) in places)
        {
            // Dividing x by 100 gives each cloud its own depth, so that overlapping ones do not
            // share a plane: x = -2.9 lies at 0.471 and x = 3 at 0.53. A new cloud needs an x of
            // its own.
            heaven.Cutout("rooms/cloud", width, new Vector3(x, y, 0.5f + x / 100)).With(new CorpseView());
        }

        var angel = heaven.Child("Angel", new Vector3(-1.1f, 0, 0));
        var (leftWing, rightWing) = (AddWing(angel, -1), AddWing(angel, 1));
        angel.Cutout("heroes/halo", 0.8f, new Vector3(0, 1.05f, 0), shading: Shading.Unlit);
        // The portraits lie on one another in the order of HeroLooks.All. The papers are materials
        // for a single sheet, with floor 1 at index 0.
        view.deadPelkoPicView = angel.Add(new DeadPelkoPicView
        {
            Portraits = [.. HeroLooks.All.Select(hero => angel.Cutout(HeroLooks.Front(hero, "dead"), 1.8f))],
            paper = angel.Cutout("title/portrait-paper:1", 2.2f, new Vector3(0, 0.1f, 0.1f)).Get<MeshRenderer>(),
            paperBg = [.. Enumerable.Range(1, PelkoController.LastFloor).Select(floor => Material.Lit($"title/portrait-paper:{floor}"))],
        });

        var card = heaven.Child("Card", new Vector3(1.3f, 0.1f, 0)).With(new GameoverController { StartHeight = -4 });
        card.Plate("hud/menu-panel:cream", new Vector2(2, 2.4f), corner: 0.12f, shading: Shading.Unlit);
        card.Label("Unstuffed!", 0.2f, new Vector3(0, 0.85f, -0.01f), Palette.Heart);
        card.Cutout("hud/coin", 0.24f, new Vector3(-0.55f, 0.42f, -0.01f), shading: Shading.Unlit);
        // The captions on the left pair with the tallies by height: the coin at 0.42, and "Time"
        // at 0.1. Move a caption and its AddTally height together.
        card.Label("Time", 0.11f, new Vector3(-0.5f, 0.1f, -0.01f), Palette.Ink);
        AddButton(card, "Try again", "teal", -0.35f, GameOverButtonView.GameOverButtonType.Retry);
        AddButton(card, "Main menu", "red", -0.8f, GameOverButtonView.GameOverButtonType.ExitToMenu);

        view.pelkoDeadView = heaven.Add(new PelkoDeadView
        {
            coinCount = AddTally(card, 0.42f),
            time = AddTally(card, 0.1f),
            leftWing = leftWing,
            rightWing = rightWing,
            keyLight = heaven.Lamp(new Vector3(-1, 1.5f, -1.5f), 0xA09070, range: 7),
            fillLight = heaven.Lamp(new Vector3(0, 0, 6), 0x604838, range: 12),
        });
    }

    private static Node AddWing(Node angel, int side)
    {
        // The joint sits where the wing meets the body, and the picture's pivot of (0.11, 0.22)
        // puts the wing's root there, so turning the joint swings the wing about its root. Side
        // mirrors the place and the picture. The mirroring is on the picture, so the joint
        // returned keeps a plain scale.
        var joint = angel.Child("Wing", new Vector3(0.3f * side, -0.1f, 0.02f));
        joint.Cutout("heroes/wing", 0.9f, pivot: new Vector2(0.11f, 0.22f)).LocalScale = new Vector3(side, 1, 1);
        return joint;
    }

    private static Label AddTally(Node card, float height)
    {
        // Derived from PelkoDeadView's own font size, so that the label starts at the size which
        // that view reckons with.
        const float CapHeight = PelkoDeadView.TallyFontSize * PelkoDeadView.CapHeightAPoint;
        // Starts empty and is aligned right at x = 0.7, so longer numbers grow to the left,
        // towards the caption, and not off the card.
        return card.Label("", CapHeight, new Vector3(0.7f, height, -0.01f), Palette.Ink, align: Pivot.Right);
    }

    private static void AddButton(Node card, string caption, string colour, float height, GameOverButtonView.GameOverButtonType type) =>
        card.Child(caption, new Vector3(0, height, -0.01f)).SignButton(caption, colour, new Vector2(1.55f, 0.37f))
            .Add(new GameOverButtonView { type = type });
}
