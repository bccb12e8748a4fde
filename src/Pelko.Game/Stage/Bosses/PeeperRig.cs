using static Pelko.Game.PeepsBoss;

namespace Pelko.Game;

/// <summary>A one-eyed snoop in a raincoat, with a lens and a notebook.</summary>
public static class PeeperRig
{
    public static EnemyRig Build() => EnemyRig.Ground(new PeepsBoss(), "bosses/peeper", EnemyRig.BossWidth)
        .Shoots(256, 258)
        .Spills(HitParticleView.ParticleColor.Red, GibsView.Type.SplurtBlood, GibsView.Type.Eyes, GibsView.Type.Flesh)
        .Joint(LegLeft, 220, 430)
        .Joint(LegRight, 292, 430)
        .Pieces("body")
        .Joint(ArmLeft, 178, 306)
        .Joint(ArmRight, 334, 306)
        .Joint(Head, 256, 290, "headIdle1", "headIdle2", "headHurt1", "headHurt2", "headAttack1", "headAttack2", "headBooger")
        .Pose(Sprite.idle1, "headIdle1")
        .Pose(Sprite.idle2, "headIdle2")
        .Pose(Sprite.hurt1, "headHurt1")
        .Pose(Sprite.hurt2, "headHurt2")
        .Pose(Sprite.attack1, "headAttack1")
        .Pose(Sprite.attack2, "headAttack2")
        .Pose(Sprite.boogered, "headHurt1", "headBooger", "boogerObject")
        .WhileBoogered(Sprite.boogered)
        .BossMarkers(eyesY: 110, faceWidth: 300, Head)
        // The band goes from one empty socket on its stalk to the other, over the great eye, with its knot beyond the right stalk.
        .EyesAt(new(298.5f, 118), size: 1.51f,
            pieces: ["headIdle1", "headIdle2", "headHurt1", "headHurt2", "headAttack1", "headAttack2"]);
}
