using static Pelko.Game.ShyGalBoss;

namespace Pelko.Game;

/// <summary>A wallflower behind a fan. Her mimics are built the very same way.</summary>
public static class ShyGalRig
{
    public static void Register() => Templates.Register(MimicTemplate, () => Build(new ShyGalBoss { boss = false }).Root);

    public static EnemyRig Build() => Build(new ShyGalBoss());

    private static EnemyRig Build(ShyGalBoss gal) => EnemyRig.Ground(gal, "bosses/shy-gal", EnemyRig.BossWidth)
        .Moves()
        .Bites()
        .Bleeds()
        .Joint(Legs, 256, 506, "legs1")
        .Pieces("body")
        .Joint(Head, 256, 290, "headIdle", "headHurt")
        .Joint($"{Head}/{Mask}", 256, 200, "maskIdle", "maskHurt", "maskPrime", "maskAttack")
        .Pose(Sprite.idle, "headIdle", "maskIdle")
        .Pose(Sprite.hurt, "headHurt", "maskHurt")
        .Pose(Sprite.prime, "headIdle", "maskPrime")
        .Pose(Sprite.attack, "headIdle", "maskAttack")
        .Pose(Sprite.boogered, "headHurt", "maskHurt", "boogers")
        .WhileBoogered(Sprite.boogered)
        .BossMarkers(eyesY: 170, faceWidth: 240, Head)
        // The band lies over the mask's eyes, right of the middle with its knot beyond the right one.
        .BandDepth(1.35f)
        .EyesAt(new(277, 195), size: 0.94f, pieces: "maskIdle")
        .EyesAt(new(278, 185), size: 0.94f, pieces: ["maskHurt", "maskPrime"])
        .EyesAt(new(277, 162), size: 0.94f, pieces: "maskAttack");
}
