using static Pelko.Game.MeatGolemEnemy;

namespace Pelko.Game;

/// <summary>The meat golem, a puppet of jointed cuts.</summary>
public static class MeatGolemTemplates
{
    public static void Register() => EnemyRig.Register(EnemyName.MeatGolem, () => EnemyRig
        .Ground(new MeatGolemEnemy { enemyRole = Enemy.EnemyRole.Defender }, "enemies/meat-golem", width: 1.05f)
        .Moves()
        .Bites()
        .Spills(HitParticleView.ParticleColor.Red, GibsView.Type.SplurtBlood, GibsView.Type.Flesh, GibsView.Type.Bones)
        .Joint("legLeft", 100, 196)
        .Joint("legRight", 156, 196)
        .Joint("body", 128, 200)
        .Joint("body/armLeft", 66, 112)
        .Joint("body/armRight", 190, 112)
        .Joint("body/head", 128, 112, "headIdle", "headPrime", "headAttack", "headCringe", "headHurt", "boogerHead")
        .Pose(Sprite.idle, "headIdle")
        .Pose(Sprite.attack, "headAttack")
        .Pose(Sprite.hurt, "headHurt")
        .Pose(Sprite.prime, "headPrime")
        .Pose(Sprite.cringe, "headCringe")
        .Pose(Sprite.boogered, "headCringe", "boogerHead", "boogerGround")
        .WhileBoogered(Sprite.boogered)
        .Markers(crownY: 22, eyesY: 60, "head")
        .HeadDrawn(new(128, 112), scale: new(1.08f, 1.08f), pieces: "headPrime")
        .HeadDrawn(new(128, 124), scale: new(1.1f, 0.88f), pieces: "headCringe")
        .HeadDrawn(new(128, 112), turn: -16, scale: new(0.95f, 0.95f), pieces: "headHurt")
        // The blindfold lies right of the middle, so that its knot sits at the side of the head; hurt, it slants a little to the
        // eye that hangs lower.
        .EyesAt(new(140.3f, 72.4f), pieces: "headIdle")
        .EyesAt(new(139.2f, 80.5f), pieces: "headCringe")
        .EyesAt(new(140.7f, 65.7f), pieces: "headAttack")
        .EyesAt(new(132.8f, 76.2f), turn: 1, size: 1.12f, pieces: "headHurt")
        .EyesAt(new(137.7f, 68.2f), pieces: "headPrime"));
}
