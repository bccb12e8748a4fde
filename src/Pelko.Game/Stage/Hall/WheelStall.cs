/*
 * Builds the pig's booth and the prize wheel. The constructor sets up a fixed frame with the
 * stand, the collider and the play plate, and BuildWheel makes the tilted wheel at the same axle,
 * with its clerk and speech bubble. WheelSpin receives the WheelView, and HallScene takes the view
 * from there. Sizes on the wheel are given in picture units and multiplied by Unit, so they follow
 * Diameter.
 */
namespace Pelko.Game;

/// <summary>The pig's booth and the prize wheel, placed in the world so that the spin's close-up frames it.</summary>
public sealed class WheelStall
{
    private const float Diameter = 1.3f;

    /// <summary>World units for each unit of the wheel's pictures.</summary>
    private const float Unit = Diameter / 480;

    /// <summary>
    /// Places both the stand and the wheel. The frame takes its x and z at ground level, the wheel
    /// the whole point, so moving it keeps them together.
    /// </summary>
    private static readonly Vector3 Axle = new(0.29f, 1.1f, -3.4f);

    /// <summary>In the order of <see cref="WheelSpin.WheelResult"/>.</summary>
    private static readonly string[] ResultIcons =
        ["stat-puzzle-damage", "stat-dexterity", "coin", "heart:full", "stat-item-damage", "stat-luck"];

    public WheelStall(Node stall)
    {
        stall.Prop("hall/booth:wheel", 2.9f, new Vector3(0.05f, 0, -2.8f));
        stall.Cutout("hall/sign:wheel", 1.4f, new Vector3(0.05f, 2.4f, -2.85f));
        Register = stall.Register(new Vector3(1.1f, 0, -3.6f));

        // Takes only the turn about the vertical from RestAngles, so the stand stays upright while
        // the wheel's mount has the full tilt.
        var frame = stall.Child("Frame", Axle with { Y = 0 }, new Vector3(0, WheelView.RestAngles.Y, 0))
            .With(new BoxCollider { Center = new Vector3(0, 0.9f, -0.1f), Size = new Vector3(Diameter, 1.8f, 0.1f) });
        // The width is tied to the axle's height, 1.1 * 320 / 324, about 1.09, so that a higher
        // axle gets a larger stand.
        frame.Prop("hall/wheel-stand", Axle.Y * 320 / 324, new Vector3(0, 0, 0.04f));
        Spin = frame.Add(new WheelSpin
        {
            wheelView = BuildWheel(stall),
            PlayPrompt = frame.PlayPlate("Spin", WheelSpin.Price, 0.9f, new Vector3(0, 0.27f, -0.05f)),
        });
    }

    public WheelSpin Spin { get; }
    public RegisterView Register { get; }

    private static WheelView BuildWheel(Node stall)
    {
        var mount = stall.Child("Wheel", Axle, WheelView.RestAngles);
        // Only this node is handed over as wheelObject. The hub and the pointer hang on the mount
        // beside it and so stay still when it turns.
        var wheel = mount.Child("Turning");
        var disc = wheel.Cutout("hall/wheel", Diameter, angles: Cutouts.Flat);
        // Both sets of slices lie on the disc at the same angles and start hidden, so they turn
        // with the wheel and either can take the other's place.
        var (statSlices, coinSlices) = (Slices(disc, "hall/stat-slices"), Slices(disc, "hall/coin-slices"));
        var fittings = mount.Child("Fittings", new Vector3(0, 0.01f, 0), Cutouts.Flat);
        fittings.Cutout("hall/wheel-hub", 96 * Unit);
        fittings.Cutout("hall/wheel-pointer", 80 * Unit, new Vector3(0, Diameter / 2, 0));

        var clerk = stall.Child("Clerk", new Vector3(-0.78f, 0, -3.55f)).With(new ContactShadow { Size = new Vector2(0.7f, 0.3f) });
        return mount.Add(new WheelView
        {
            wheelObject = wheel,
            statSlices = statSlices,
            coinSlices = coinSlices,
            wheelClerkView = clerk.Add(new WheelClerkView { Frames = clerk.Frames<WheelClerkView.SpriteType>("hall/wheel-clerk", 1.25f) }),
            gamblingBubbleView = BuildBubble(stall),
        });
    }

    /// <summary>Turning the wheel clockwise by half a slice brings the first under the pointer, and each further slice the next.</summary>
    private static Node[] Slices(Node disc, string sheet) => [.. Enumerable.Range(0, WheelView.SliceCount).Select(position =>
    {
        // The half puts each spoke in the middle of its slice: the first is half a slice round,
        // the second one and a half. The picture then sits 102 units, about 0.28, out along the
        // spoke.
        var spoke = disc.Child("Slice", new Vector3(0, 0, -0.003f), new Vector3(0, 0, (position + 0.5f) * WheelView.SliceAngle)).Hidden();
        spoke.SheetCutout(sheet, WheelView.PicturesASheet, 1, 220 * Unit, new Vector3(0, 102 * Unit, 0));
        return spoke;
    })];

    /// <summary>
    /// The result icons share one spot and are found by index, so ResultIcons must keep the order
    /// of the enum. The text goes to their right.
    /// </summary>
    private static GamblingBubbleView BuildBubble(Node stall)
    {
        var (bubble, face) = stall.StoodUp("Bubble", new Vector3(1, 1.72f, -3.95f));
        face.Cutout("hall/bubble", 0.98f, new Vector3(0, -0.05f, 0), shading: Shading.Unlit);
        return bubble.Hidden().Add(new GamblingBubbleView
        {
            textObject = face.Label("", 0.09f, new Vector3(0.13f, 0, 0), Palette.Ink, box: new Vector2(0.52f, 0.44f)),
            icons = [.. ResultIcons.Select(icon => face.Cutout($"hud/{icon}", 0.26f, new Vector3(-0.27f, 0, 0), shading: Shading.Unlit))],
        });
    }
}
