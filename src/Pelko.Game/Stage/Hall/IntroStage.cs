/*
 * Builds the sets that the hero walks through between floors. Build makes one hidden chapter for
 * each floor, from 1 to LastFloor, and puts them with the camera, the host and a hidden group of
 * lights into an IntrosView. BuildChapter works inside a "Set" node that is turned half round, so
 * positions there have x and z reversed against the parent. BuildHero is called separately and
 * makes a figure beside the chapters, under the same parent.
 */
namespace Pelko.Game;

/// <summary>The way into each floor, for the chapter intro, and the hero who walks it.</summary>
public static class IntroStage
{
    private const float HalfWidth = 10;
    private const float Depth = 8.2f;
    private const float Length = 26;
    private const float WallHeight = 16;
    public const float HeroWidth = 0.5f;

    /// <summary>The share of the backdrop's height that is its own painted ground.</summary>
    private const float PaintedGround = 150f / 720;

    private static readonly Vector3 About = new(0, 180, 0);

    /// <summary>As the camera sees them: it starts at z = -4.2 and walks to z = 1.</summary>
    private static readonly Vector3[] FloaterPlaces =
    [
        new(-1.5f, 1.1f, -1.4f), new(1.3f, 1.4f, -1), new(-1.1f, 1.9f, 0.8f), new(2.4f, 0.9f, 0.6f),
        new(-2.6f, 1.2f, 2.6f), new(1.6f, 2.2f, 3.2f), new(-1.9f, 2.8f, 4.6f), new(3.4f, 1.7f, 4.8f),
    ];

    /// <summary>
    /// The order decides the picture as well as the place, because BuildChapter picks the prop by
    /// index.
    /// </summary>
    private static readonly Vector3[] PropPlaces =
    [
        new(-1.5f, 0, -1.6f), new(1.9f, 0, -1.2f), new(-2, 0, 0.9f), new(1.6f, 0, 1.4f), new(3.8f, 0, 0.4f),
        new(-3.4f, 0, 3), new(2.8f, 0, 3.8f), new(-2.2f, 0, 5),
    ];

    /// <summary>Builds on <paramref name="node"/>, whose ground lies at <see cref="IntrosView.GroundY"/>.</summary>
    public static IntrosView Build(Node node, Camera camera, IIntroHost host)
    {
        // The ambient light and both lamps hang on this one hidden node, so a single switch brings
        // the intro's lighting in and out.
        var lighting = node.Child("Lighting").Hidden().With(new AmbientLight { Color = Color.Grey(0.06f) });
        return node.Add(new IntrosView
        {
            chapterIntroViews = [.. Enumerable.Range(1, PelkoController.LastFloor).Select(floor => BuildChapter(node, floor))],
            introCamera = camera,
            controller = host,
            Lighting = lighting,
            keyLight = lighting.Lamp(new Vector3(0, 3, 9), 0xD8CCB8, range: 70),
            fillLight = lighting.Lamp(new Vector3(0, 2, 0), 0x504860, range: 22),
        });
    }

    /// <summary>A hidden hero who stands at <paramref name="at"/> and faces his parent's +z.</summary>
    public static SelectPelkoAnimation BuildHero(Node parent, CharacterSheet.PelkoType hero, Vector3 at)
    {
        var model = parent.Child(hero.ToString(), at).Hidden();
        // The model starts out in the WalkingAway pose, and "Upright" below carries the inverse.
        // The two cancel, so at first the pictures stand plainly at the half turn; once the
        // model's rotation changes, they turn by the difference. Change one of the pair and the
        // other has to follow.
        model.LocalRotation = Euler.ToRotation(About) * IntrosView.WalkingAway;
        var upright = model.Child("Upright");
        upright.LocalRotation = Quaternion.Conjugate(IntrosView.WalkingAway);
        // Turned half round and set 0.004 behind the fronts, so that it looks the opposite way
        // without sharing their plane.
        var back = upright.Cutout(HeroLooks.Back(hero, "whole"), HeroWidth, new Vector3(0, 0, 0.004f), About, Pivot.Bottom);
        return model.Add(new SelectPelkoAnimation
        {
            pelkoSelect = Front("idle"),
            pelkoDuck = Front("anticipate").Hidden(),
            pelkoUppercut = Front("happy").Hidden(),
            pelkoBackside = back.Hidden(),
        });

        // The front poses share one spot, width and foot, so that swapping them does not shift the
        // hero.
        Node Front(string pose) => upright.Cutout(HeroLooks.Front(hero, pose), HeroWidth, pivot: Pivot.Bottom);
    }

    private static ChapterIntroView BuildChapter(Node intros, int floor)
    {
        var chapter = intros.Child($"Chapter {floor}").Hidden();
        var set = chapter.Child("Set", new Vector3(0, IntrosView.GroundY, 0), About);
        var fabrics = $"sets/floor{floor}";
        // The ground ends at the backdrop: it starts at 8.2 - 26 = -17.8 and runs to 8.2, well
        // behind where the camera starts.
        set.Tiled($"{fabrics}/ground", new Vector2(2 * HalfWidth, Length), new Vector3(0, 0, Depth - Length), Cutouts.Flat);
        // The plain wall is 0.02 behind the backdrop and the valance 0.02 before it, which keeps
        // the three from sharing a plane.
        set.Tiled($"{fabrics}/wall", new Vector2(2 * HalfWidth, WallHeight), new Vector3(0, 0, Depth + 0.02f), zoom: 3);
        // The pivot sits 150/720, about 0.21, up the picture, at the top of its painted ground.
        // That line therefore meets the set's floor, and the painted ground falls below it.
        set.Cutout($"title/chapter-{floor}", 2 * HalfWidth, new Vector3(0, 0, Depth), pivot: new Vector2(0.5f, PaintedGround));
        set.Strip($"{fabrics}/valance", 2 * HalfWidth, new Vector3(0, 8, Depth - 0.02f), zoom: 4);
        foreach (var side in new[] { -1, 1 })
        {
            var middle = new Vector3(HalfWidth * side, 0, Depth - Length / 2);
            set.Tiled($"{fabrics}/wall", new Vector2(Length, WallHeight), middle, new Vector3(0, 90 * side, 0), zoom: 3);
        }

        foreach (var (index, place) in PropPlaces.Index())
        {
            // Goes round three pictures: the eight places get 1, 2, 3, 1, 2, 3, 1, 2. Each floor's
            // fabrics therefore need prop-1 to prop-3.
            set.Prop($"{fabrics}/prop-{index % 3 + 1}", 0.9f, place);
        }

        // The floaters alternate between two pictures. The eyes hang on the chapter and not on the
        // turned set, so their z of -3 is the set's +3, and their height counts from the parent
        // and not from the ground.
        return chapter.Add(new ChapterIntroView
        {
            floatingStuff = [.. FloaterPlaces.Select((place, index) => set.Cutout($"title/floater-{floor}:{index % 2 + 1}", 0.45f, place))],
            eyes = chapter.Cutout("title/chapter-eyes", 1.2f, new Vector3(0.2f, 0.6f, -3), About, shading: Shading.Unlit),
        });
    }
}
