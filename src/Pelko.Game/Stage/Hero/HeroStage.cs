/*
 * Builds the nodes for the struck hero, the throwing hero and the projectiles, and stores their
 * views in the fields of the PelkoView. Pictures are made up front and hidden, one set for each
 * hero or tile, so that showing one is a matter of switching a node on. The arrays carry no names,
 * so their order matters: heroes follow HeroLooks.All, and hands follow Tiles.
 */
namespace Pelko.Game;

/// <summary>The hero as he is struck and as he throws, and what he throws.</summary>
public static class HeroStage
{
    private const float FigureWidth = 0.62f;
    private const float ArmWidth = 0.2f;

    /// <summary>In the order of <see cref="Block.BlockType"/>.</summary>
    private static readonly string[] Tiles = ["bone", "heart", "poop", "booger", "tooth", "pee", "wild", "curse"];

    /// <summary>Each hero's right shoulder on his back view, in that picture's units from its top left.</summary>
    private static readonly Vector2[] Shoulders =
        [new(184, 184), new(200, 166), new(156, 174), new(178, 192), new(178, 184), new(178, 190)];

    public static void Build(Scene scene, PelkoView view)
    {
        view.pelkoHurt = BuildTarget(scene);

        // One puppet carries the figures of all the heroes, so a single FaceCamera turns whichever
        // is shown. It is a node apart from "Throw", and both start hidden.
        var puppet = scene.Add("Throwing Puppet").Hidden().With(new FaceCamera());
        view.pelkoThrow = scene.Add("Throw").Hidden()
            .Add(new PelkoThrowView { Puppet = puppet, Throwers = [.. HeroLooks.All.Select(hero => BuildThrower(puppet, hero))] });

        var projectiles = scene.Add("Projectiles");
        view.pelkoProjectileBone = BuildProjectile(projectiles, "bone");
        view.pelkoProjectileHeart = BuildProjectile(projectiles, "heart");
        view.pelkoProjectilePoop = BuildProjectile(projectiles, "poop");
        view.pelkoProjectileBooger = BuildProjectile(projectiles, "booger");
        view.pelkoProjectileTooth = BuildProjectile(projectiles, "tooth");
        view.pelkoProjectilePee = BuildProjectile(projectiles, "pee");
        view.pelkoProjectileWild = BuildProjectile(projectiles, "wild");
        view.pelkoProjectileCurse = BuildProjectile(projectiles, "curse");
    }

    /// <summary>He waits behind the camera, and is brought on when an enemy attacks.</summary>
    private static PelkoHurtView BuildTarget(Scene scene)
    {
        var target = scene.Add("Pelko", new Vector3(0, 0.101f, -6.6f)).With(new ObjectTinter());
        var body = target.Child("Body");
        var facing = body.Child("Facing", new Vector3(0, 0.08f, 0)).With(new FaceCamera());
        return target.Add(new PelkoHurtView { hurtObject = body, AnticipatePoses = Poses("anticipate"), HurtPoses = Poses("hurt") });

        // Gives one hidden figure for each hero, in enum order, standing on its bottom edge so
        // that poses of different heights share the same ground.
        Node[] Poses(string pose) =>
            [.. HeroLooks.All.Select(hero => facing.Cutout(HeroLooks.Front(hero, pose), FigureWidth, pivot: Pivot.Bottom).Hidden())];
    }

    private static PelkoThrowView.Thrower BuildThrower(Node puppet, CharacterSheet.PelkoType hero)
    {
        var figure = puppet.Cutout(HeroLooks.Back(hero, "throw"), FigureWidth, new Vector3(-0.14f, -0.1f, 0), shading: Shading.Unlit)
            .Hidden();
        // Pixels become an offset from the figure's middle, with y turned to point up. For (184,
        // 184): 184 / 256 - 0.5 = 0.21875, times 0.62 gives about (0.136, -0.136).
        var shoulder = (Shoulders[(int)hero] / 256 - Pivot.Center) * new Vector2(FigureWidth, -FigureWidth);
        var arm = figure.Child("Arm", new Vector3(shoulder, 0.004f));
        // The hands holding tiles come first, in the order of Tiles, and the bare fist is last, at
        // index 8.
        return new PelkoThrowView.Thrower(figure, arm, [.. Tiles.Select(Holding), Hand("fist")]);

        Node Hand(string pose) =>
            arm.Cutout(HeroLooks.Arm(hero, pose), ArmWidth, pivot: new Vector2(0.5f, 0.1f), shading: Shading.Unlit).Hidden();

        Node Holding(string tile)
        {
            // The tile is a child of its own hidden grip, so hand and tile appear together and
            // follow the arm's turning.
            var hand = Hand("grip");
            hand.Cutout($"board/{tile}", ArmWidth, new Vector3(0, ArmWidth * 1.6f, 0.002f), shading: Shading.Unlit);
            return hand;
        }
    }

    private static ProjectileView BuildProjectile(Node projectiles, string tile)
    {
        var projectile = projectiles.Child("Projectile");
        var facing = projectile.Child("Facing").With(new FaceCamera());
        // A tile may have several looks, found by the start of their names; grey ones are left
        // out. This works because no tile's name begins with another's, which a new tile must
        // respect.
        var looks = Texture.Names.Where(name => name.StartsWith($"board/{tile}") && !name.EndsWith("grey"));
        return projectile.Add(new ProjectileView { projectileObjects = [.. looks.Select(look => facing.Cutout(look, 0.34f).Hidden())] });
    }
}
