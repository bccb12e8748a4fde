using static Pelko.Game.LoafBoss;

namespace Pelko.Game;

/// <summary>A loaf in oven gloves, with a slice for a head.</summary>
public static class LoafRig
{
    public static void Register() => Templates.Register(CornBullet, () => MarkerTemplates.Holding("status/bullet:corn", 0.3f));

    public static EnemyRig Build()
    {
        var loaf = new LoafBoss { enemyWidth = 3 };
        var rig = EnemyRig.Ground(loaf, "bosses/loaf", EnemyRig.WideBossWidth)
            .Moves()
            .Bites()
            .Spills(HitParticleView.ParticleColor.Poop, GibsView.Type.SplurtPoop, GibsView.Type.Poop)
            .Pieces("legsIdle", "legsWalk", "body")
            .Joint(Arms, 384, 270, "armsIdle", "armsCelebrate", "armsAttack1", "armsAttack2")
            .Joint(Heads, 384, 290,
                "headIdle1", "headIdle2", "headSmile", "headStrain1", "headStrain2", "headGag1", "headGag2", "headHurt", "headBooger")
            .Pieces("legsBooger")
            .Joint(BigGooObject, 384, 256)
            .Pose(Sprite.idle, "headIdle2", "armsIdle", "legsIdle")
            .Pose(Sprite.hurt, "headHurt", "armsIdle", "legsWalk")
            .Pose(Sprite.attack1, "headIdle2", "armsAttack1", "legsIdle")
            .Pose(Sprite.attack2, "headIdle1", "armsAttack2", "legsIdle")
            .Pose(Sprite.boogered, "headStrain1", "armsIdle", "legsIdle", "headBooger", "legsBooger")
            .Pose(Sprite.stepping1, "headIdle2", "armsIdle", "legsWalk")
            .Pose(Sprite.stepping2, "headIdle1", "armsIdle", "legsIdle")
            .Pose(Sprite.prime1, "headStrain1", "armsIdle", "legsIdle")
            .Pose(Sprite.prime2, "headStrain2", "armsIdle", "legsIdle")
            .Pose(Sprite.goo1, "headGag1", "armsIdle", "legsIdle")
            .Pose(Sprite.goo2, "headGag2", "armsIdle", "legsIdle")
            .Pose(Sprite.celebrate, "headSmile", "armsCelebrate", "legsIdle")
            .BossMarkers(eyesY: 150, faceWidth: 270, Heads)
            // The band lies right of the middle, as wide as both eyes and deep enough for them, with its knot beyond the right one;
            // hurt, the slice is knocked askew and the dazed eye hangs low on the right, so the band is larger and lower.
            .BandDepth(2)
            .EyesAt(new(405, 171), size: 0.86f, pieces: ["headIdle1", "headIdle2", "headStrain1"])
            .EyesAt(new(408, 175), size: 0.95f, pieces: "headStrain2")
            .EyesAt(new(405, 160), size: 0.86f, pieces: "headGag1")
            .EyesAt(new(405, 149), size: 0.86f, pieces: "headGag2")
            .EyesAt(new(405, 165), size: 0.86f, pieces: "headSmile")
            .EyesAt(new(409, 190.5f), size: 1.12f, pieces: "headHurt");
        loaf.figure[BigGooObject].Hidden();
        return rig;
    }
}
