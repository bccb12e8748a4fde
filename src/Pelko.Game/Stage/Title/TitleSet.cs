/*
 * Builds the part of the title screen that is seen first, and keeps the nodes and lights that
 * TitleStage hands on to the title controller. The constructor does all the work: the booth, then
 * the camera and lights, then the logo and cast, which share one depth. The properties have no
 * setters, so after construction the set serves only as a bundle of references.
 */
using static Pelko.Game.CharacterSheet;

namespace Pelko.Game;

/// <summary>The lit booth of the title screen, with the logo over a stage on which two of the cast wait.</summary>
public sealed class TitleSet
{
    /// <summary>
    /// Cut-outs with a bottom pivot are placed at this height, so their size can change without
    /// lifting them off the floor. The fly has no such pivot and hangs at -0.6.
    /// </summary>
    public const float FloorY = -3.3f;
    public const float PropDepth = Booth.Depth / 2;

    public TitleSet(Scene scene)
    {
        Root = scene.Add("Title Set");
        Booth.LayBoards(Booth.Build(Root, Shading.Lit), -2.5f, Shading.Lit);
        Viewer = Root.Child("Title Camera", Booth.Viewpoint).With(new AmbientLight { Color = new Color(0.7f, 0.68f, 0.76f) });
        Booth.AddCamera(Viewer);
        KeyLight = Root.Child("Key Light", new Vector3(0, 1, -5))
            .Add(new Light { Color = Color.Hex(0xFFE6B8), Intensity = 0.4f, Range = 16 });
        FillLight = Root.Child("Fill Light", new Vector3(0, -4, -8)).Add(new Light { Intensity = 0.15f, Range = 30 });

        Logo = Root.Child("Logo", new Vector3(0, 1.25f, PropDepth));
        Logo.Cutout("title/logo", 7.6f, shading: Shading.Unlit).Bobbing(0.06f, 1.4f);
        Root.Cutout(HeroLooks.Front(PelkoType.TheBrave, "idle"), 2.7f, new Vector3(-4.3f, FloorY, PropDepth), pivot: Pivot.Bottom);
        Root.Cutout("enemies/dip", 1.9f, new Vector3(4.2f, FloorY, PropDepth), pivot: Pivot.Bottom);
        Root.Cutout("enemies/fly", 1.5f, new Vector3(4.9f, -0.6f, PropDepth)).Bobbing(0.15f, 3);
    }

    public Node Root { get; }
    public Node Viewer { get; }
    public Light KeyLight { get; }
    public Light FillLight { get; }
    public Node Logo { get; }
}
