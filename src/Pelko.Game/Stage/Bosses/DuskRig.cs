using static Pelko.Game.DuskBoss;

namespace Pelko.Game;

/// <summary>A setting sun with the moon for a jaw, in a robe of night.</summary>
public static class DuskRig
{
    private const float Box = 512;

    /// <summary>A little under the usual, since it rises off the floor as it idles.</summary>
    private const float Width = 1.45f;

    public static EnemyRig Build()
    {
        var rig = EnemyRig.Ground(new DuskBoss(), "bosses/dusk", Width)
            .Moves()
            .Bites()
            .Spills(HitParticleView.ParticleColor.Red, GibsView.Type.SplurtBlood, GibsView.Type.Teeth, GibsView.Type.Flesh)
            .Pieces("body")
            .Joint("leftUpperArm", 178, 270)
            .Joint("rightUpperArm", Box - 178, 270)
            .Joint(Head, 256, 230, "headIdle", "headCringe", "headPrime", "headAttack", "headHurt")
            .Joint($"{Head}/{Jaw}", 256, 230);
        AddForearm(rig, "left", x => x);
        AddForearm(rig, "right", x => Box - x);
        return rig
            .Pose(Sprite.idle, "headIdle")
            .Pose(Sprite.cringe, "headCringe")
            .Pose(Sprite.prime, "headPrime")
            .Pose(Sprite.attack, "headAttack")
            .Pose(Sprite.hurt, "headHurt")
            .Pose(Sprite.boogered, "headCringe", "boogerHead", "boogerBody")
            .WhileBoogered(Sprite.boogered)
            .BossMarkers(eyesY: 150, faceWidth: 270, Head)
            // The band lies right of the middle, deep enough for the glare's tall sockets, with its knot beyond the right eye.
            .BandDepth(1.7f)
            .EyesAt(new(280, 155), size: 0.96f, pieces: ["headIdle", "headCringe"])
            .EyesAt(new(280, 145), size: 0.96f, pieces: ["headPrime", "headAttack", "headHurt"]);
    }

    private static void AddForearm(EnemyRig rig, string side, Func<float, float> across) => rig
        .Joint($"{side}UpperArm/{side}LowerArm", across(92), 322)
        .Joint($"{side}LowerArm/{side}Finger1", across(62), 422)
        .Joint($"{side}LowerArm/{side}Finger2", across(85), 430)
        .Joint($"{side}LowerArm/{side}Finger3", across(106), 422)
        .Joint($"{side}LowerArm/{side}Wrist", across(84), 410);
}
