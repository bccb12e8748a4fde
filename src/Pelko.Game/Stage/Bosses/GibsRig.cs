using static Pelko.Game.GibsBoss;

namespace Pelko.Game;

/// <summary>A jelly on a plate, lit from within, with its last meals adrift inside it.</summary>
public static class GibsRig
{
    public static EnemyRig Build()
    {
        var gibs = new GibsBoss { enemyWidth = 3, greenColor = Color.Hex(0x0C3018), redColor = Color.Hex(0x48100C) };
        var rig = EnemyRig.Ground(gibs, "bosses/gibs", EnemyRig.WideBossWidth)
            .Shoots(384, 366)
            .Spills(HitParticleView.ParticleColor.Green, GibsView.Type.SplurtBoogers, GibsView.Type.Boogers, GibsView.Type.Bones)
            .Pieces("plate")
            .Joint(Cube, 384, 490, GreenJelly, RedJelly)
            .Joint(Glow, 384, 310)
            .Joint(Innards, 384, 310, "innardsObject")
            .Pose(Sprite.idle, "headIdle")
            .Pose(Sprite.hurt, "headHurt")
            .Pose(Sprite.prime, "headPrime")
            .Pose(Sprite.attack, "headAttack")
            .Pose(Sprite.boogered, "headHurt", "boogers")
            .WhileBoogered(Sprite.boogered)
            // The band is deep for the round slices of its eyes, and lies right of the middle, so that its knot sits beyond the right
            // one.
            .BossMarkers(eyesY: 273, faceWidth: 364, eyesX: 414)
            .BandDepth(1.4f);
        gibs.figure["innardsObject"].Add(new GibsBossInnardsView { floatStrength = 2, floatVariance = 0.8f, floatDistance = 0.035f });
        var lightParent = gibs.enemySprites.Child("Light Parent", new Vector3(0, 0.6f, 0.5f)).With(new GibsBossLightView { ySpeed = 60 });
        gibs.slimeLight = lightParent.Child("Lamp", new Vector3(0.3f, 0, 0)).Add(new Light { Range = 2.6f });
        return rig;
    }
}
