namespace Pelko.Game;

/// <summary>The dips, the fly and the pooter.</summary>
public static class PestTemplates
{
    public static void Register()
    {
        EnemyRig.Register(EnemyName.Dip, () => Dip(new DipEnemy(), "enemies/dip"));
        EnemyRig.Register(EnemyName.CornyDip, () => Dip(new DipEnemy { corn = true }, "enemies/corny-dip"));
        EnemyRig.Register(EnemyName.Fly, () => Pest(new FlyEnemy(), "enemies/fly")
            .Moves()
            .Bites()
            .Markers(crownY: 84, eyesY: 122)
            .HeadDrawn(new(128, 140), turn: -16, pieces: "hurt")
            .HeadDrawn(Vector2.Zero, scale: new(1.1f, 1.1f), shift: new(-13, -14), pieces: "attack"));
        EnemyRig.Register(EnemyName.Pooter, () => Pest(new PooterEnemy(), "enemies/pooter")
            .Shoots(128, 172)
            .Markers(crownY: 72, eyesY: 112)
            .HeadDrawn(new(128, 140), turn: 16, pieces: "hurt"));
    }

    private static EnemyRig Dip(DipEnemy dip, string art) => EnemyRig.Ground(dip, art)
        .Moves()
        .Bites()
        .Spills(HitParticleView.ParticleColor.Poop, GibsView.Type.SplurtPoop, GibsView.Type.Poop)
        .Poses<DipEnemy.Sprite>()
        .WhileBoogered(DipEnemy.Sprite.boogered)
        .Markers(crownY: 106, eyesY: 156)
        // Hurt, it reels about its foot and lifts off the ground.
        .HeadDrawn(new(128, 240), turn: 9, shift: new(1.25f, -7.9f), pieces: "hurt");

    private static EnemyRig Pest(PestEnemy pest, string art) => EnemyRig.Flying(pest, art)
        .Bleeds()
        .Poses<PestEnemy.Sprite>()
        .WhileBoogered(PestEnemy.Sprite.boogered1, PestEnemy.Sprite.boogered2);
}
