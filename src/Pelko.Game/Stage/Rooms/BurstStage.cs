/*
 * Short effects come by two routes. Register stores factories for the boom and dust under template
 * names, so a fresh node is made whenever one is asked for. Build makes the gibs, hit sprays and
 * fart cloud once, as part of the scene, and hands their views to PelkoView for reuse.
 */
namespace Pelko.Game;

/// <summary>Booms, dust, gibs and sprays.</summary>
public static class BurstStage
{
    /// <summary>
    /// The number of pictures for each kind of gib, numbered from 1, and so also how many pieces of
    /// a kind exist.
    /// </summary>
    private const int LooksOfAGib = 3;

    private static readonly Color[] SprayColours = [Palette.Heart, Palette.Booger, Palette.Poop, Palette.Cream];

    /// <summary>In the order of <see cref="GibsView.Type"/>.</summary>
    private static readonly string[] GibPictures =
        ["boogers", "bones", "eyes", "flesh", "guts", "poop", "splurt-blood", "splurt-boogers", "splurt-poop", "teeth"];

    public static void Register()
    {
        Templates.Register("Boom", () => Showing("status/boom", 1.3f, Cutouts.Flat).With(new BoomView()));
        Templates.Register("Dust1", () => Showing("status/dust:1", 0.4f).With(new DustView()));
        Templates.Register("Dust2", () => Showing("status/dust:2", 0.4f).With(new DustView()));
    }

    public static void Build(Scene scene, PelkoView view)
    {
        var gibs = scene.Add("Gibs");
        // The enum value is the index into GibPictures, so a new type needs its picture at the
        // same position; a value past the end throws here.
        view.gibsView = gibs.Add(new GibsView
        {
            Pieces = Enum.GetValues<GibsView.Type>().ToDictionary(type => type, type => BuildGibs(gibs, GibPictures[(int)type])),
        });
        var sparks = new ParticleSystem("fx/spark") { Burst = 9, Speed = (1.5f, 3), Size = (0.1f, 0.2f), Life = 0.35f };
        view.hitParticles = BuildSpray(scene, sparks);
        view.bloodParticles = BuildSpray(
            scene, new ParticleSystem("fx/fibre") { Burst = 26, Speed = (1, 3), Size = (0.12f, 0.22f), Life = (0.5f, 0.8f), Gravity = 6 });

        var fart = scene.Add("Fart", new Vector3(0, 0.4f, -3.6f));
        var cloud = new ParticleSystem("status/fart")
        {
            Rate = 40,
            Duration = 0.35f,
            Life = (0.7f, 1),
            Speed = (2.5f, 4.5f),
            Size = (0.4f, 0.7f),
            Angle = (-20, 20),
            EndScale = 1.8f,
            Drag = 1,
            FadeOut = 0.6f,
            Shape = EmitterShape.Cone(30),
        };
        view.fartParticles = fart.Add(new FartView { particleSystems = [fart.Emitter(cloud)] });
    }

    /// <summary>
    /// The cutout hangs under a new, empty node, and Root climbs back to that node, so the view is
    /// added above the picture and not on it.
    /// </summary>
    private static Node Showing(string picture, float width, Vector3 angles = default) =>
        new Node().Cutout(picture, width, angles: angles, shading: Shading.Unlit).Root;

    private static Node[] BuildGibs(Node gibs, string kind) =>
        [.. Enumerable.Range(1, LooksOfAGib).Select(look => gibs.Cutout($"gibs/{kind}:{look}", 0.2f).Hidden().With(new GibObjectView()))];

    /// <summary>
    /// Changes the system it is given, so each call needs one of its own. In world space, particles
    /// already in flight stay on their course when the spray is moved to another spot.
    /// </summary>
    private static HitParticleView BuildSpray(Scene scene, ParticleSystem system)
    {
        var spray = scene.Add("Spray");
        (system.InWorldSpace, system.Spin) = (true, (-360, 360));
        return spray.Add(new HitParticleView { particleSystems = [spray.Emitter(system)], particleColors = SprayColours });
    }
}
