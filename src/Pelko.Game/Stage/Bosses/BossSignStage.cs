/*
 * Builds the boss sign as children of a hidden camera with its own layer, and returns the view
 * that holds the parts. Floors, heroes, bosses and tips are all made up front, many of them on the
 * same spot, and are told apart by their index. Place and Unit turn the picture's units into the
 * world's.
 */
namespace Pelko.Game;

/// <summary>The boss sign, hinged on its bottom edge before a camera of its own. Places are in the board picture's units, y down.</summary>
public static class BossSignStage
{
    private const float Ground = 556;
    private const float BossHeight = 390;

    /// <summary>How much more than the sign the camera takes in.</summary>
    private const float Margin = 1.04f;

    /// <summary>
    /// Unit is worked out from Board and Hinge, and static fields are set in the order they are
    /// written, so both must stay above it.
    /// </summary>
    private static readonly Vector2 Board = new(1280, 720);
    private static readonly Vector3 Hinge = ShowBossSignEvent.LyingDown.position;

    /// <summary>The world size of one of the picture's units, such that the camera looks at the board's middle.</summary>
    private static readonly float Unit = -2 * Hinge.Y / Board.Y;

    public static BossSignView Build(Scene scene)
    {
        // Takes whichever is larger, the board's height or the height needed to fit its width. At
        // 16:9 both are 720; at 4:3 the width needs 960, so the view grows. The screen's size is
        // read just once, here.
        var halfHeight = Margin * Unit * Math.Max(Board.Y, Board.X * Screen.Size.Y / Screen.Size.X) / 2;
        var opening = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight / -Hinge.X));
        var camera = scene.Add(new Node("Boss Sign Camera") { OwnLayer = Layer.BossSign, LocalAngles = new Vector3(0, -90, 0) })
            .With(new Camera { Layers = Layer.BossSign, Order = 2, FieldOfView = opening })
            .Hidden();
        var sign = camera.Child("Boss Sign");

        // ToArray runs the query at once, so the floors join the sign before the heroes and the
        // board.
        var floors = Enumerable.Range(1, PelkoController.LastFloor)
            .Select(floor => Picture($"bosses/sign-floor{floor}", 1120, 640, 350))
            .ToArray();
        Node[] heroes = [.. HeroLooks.All.Select(hero => Picture(HeroLooks.Front(hero, "anticipate"), 280, 310, Ground, Pivot.Bottom))];
        Picture("bosses/sign-board", Board.X, 640, 360);
        Picture("bosses/sign-versus", 170, 520, 330);
        return sign.Add(new BossSignView
        {
            camera = camera,
            floors = floors,
            pelkos = heroes,
            bosses = [.. BossBills.All.Select(Headliner)],
            tips = [.. BossBills.All.SelectMany(bill => bill.Tips).Select(tip => Words(sign, tip, 23, 644, new Vector2(800, 84)))],
        });

        Node Picture(string picture, float width, float x, float y, Vector2? pivot = null) =>
            sign.Cutout(picture, width * Unit, Place(x, y), pivot: pivot, shading: Shading.Unlit);

        Node Headliner(BossBills.Bill bill)
        {
            var (billing, picture) = (sign.Child(bill.Name), $"bosses/{bill.Art}:whole");
            // Bosses share one height, and the width follows from the picture: an aspect of 0.8
            // gives 312 units.
            var width = BossHeight * Texture.Load(picture).Aspect * Unit;
            billing.Cutout(picture, width, Place(870, Ground), pivot: Pivot.Bottom, shading: Shading.Unlit);
            Words(billing, bill.Name, 40, 80, new Vector2(520, 72));
            return billing;
        }
    }

    private static Node Words(Node parent, string text, float capHeight, float y, Vector2 box) =>
        parent.Label(text, capHeight * Unit, Place(Board.X / 2, y), Palette.Ink, box: box * Unit).Node;

    /// <summary>
    /// Moves the origin to the middle of the bottom edge, where the hinge is, and turns y upwards:
    /// (870, 556) becomes (230, 164) before scaling.
    /// </summary>
    private static Vector3 Place(float x, float y) => new Vector3(x - Board.X / 2, Board.Y - y, 0) * Unit;
}
