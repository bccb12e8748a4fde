/*
 * Registers a builder for each of two ground enemies that start with `alive` false and whose rigs
 * are given no move, bite or shot.
 */
namespace Pelko.Game;

/// <summary>The poop pile and the stone.</summary>
public static class ObstacleTemplates
{
    public static void Register()
    {
        EnemyRig.Register(EnemyName.Shit, PoopPile);
        EnemyRig.Register(EnemyName.Stone, Stone);
    }

    private static EnemyRig PoopPile() => EnemyRig
        .Ground(new ShitEnemy { alive = false, isPoop = true, reducedDamage = 3 }, "enemies/poop-pile", width: 0.85f)
        .Spills(HitParticleView.ParticleColor.Poop, GibsView.Type.SplurtPoop, GibsView.Type.Poop)
        .LowerCasePoses<ShitEnemy.Sprite>();

    /// <summary>
    /// The poses are listed by hand because the piece names carry a hyphen: lower-casing
    /// `Stone1Ch1` gives "stone1ch1", not "stone1-ch1". A new look needs its own line here.
    /// </summary>
    private static EnemyRig Stone() => EnemyRig.Ground(new StoneEnemy { alive = false }, "enemies/stone")
        .Pose(StoneEnemy.Look.Stone1Ch1, "stone1-ch1")
        .Pose(StoneEnemy.Look.Stone2Ch1, "stone2-ch1")
        .Pose(StoneEnemy.Look.Stone1Ch2, "stone1-ch2")
        .Pose(StoneEnemy.Look.Stone2Ch2, "stone2-ch2")
        .Pose(StoneEnemy.Look.Stone1Ch3, "stone1-ch3")
        .Pose(StoneEnemy.Look.Stone2Ch3, "stone2-ch3");
}
