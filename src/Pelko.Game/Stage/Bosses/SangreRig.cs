using static Pelko.Game.CaddyBoss;

namespace Pelko.Game;

/// <summary>A bull's skeleton in a matador's jacket, whose ribs are doors.</summary>
public static class SangreRig
{
    private const float Box = 512;

    public static EnemyRig Build()
    {
        var sangre = new CaddyBoss();
        var rig = EnemyRig.Ground(sangre, "bosses/sangre", EnemyRig.BossWidth)
            .Moves()
            .Bites()
            .Spills(HitParticleView.ParticleColor.Red, GibsView.Type.SplurtBlood, GibsView.Type.Bones, GibsView.Type.Guts)
            .Pieces("legs")
            .Joint(Back, 256, 400)
            .Joint($"{Back}/{Glow}", 256, 300)
            .Joint($"{Back}/{Heart}", 256, 300, "heartIdle", "heartCringe", "heartSmile", "heartHurt");
        AddArm(rig, "armLeft", x => x);
        AddArm(rig, "armRight", x => Box - x);
        rig.Joint($"{Back}/{RibLeft}", 178, 300)
            .Joint($"{Back}/{RibRight}", Box - 178, 300)
            .Joint($"{Back}/{Head}", 256, 200, "headIdle", "headCringe", "headPrime", "headAttack", "headHurt", "boogerHead")
            .Pose(Sprite.Idle, "headIdle")
            .Pose(Sprite.Cringe, "headCringe")
            .Pose(Sprite.Prime, "headPrime")
            .Pose(Sprite.Attack, "headAttack")
            .Pose(Sprite.Hurt, "headHurt")
            .Pose(Sprite.Boogered, "headCringe", "boogerHead", "boogerBody")
            .WhileBoogered(Sprite.Boogered)
            .BossMarkers(eyesY: 120, faceWidth: 200, Head)
            // The band lies right of the middle, over the eyes in their sockets, with its knot beyond the right one; hurt, it slants
            // down to the eye that hangs out on its thread.
            .BandDepth(1.2f)
            .EyesAt(new(272, 118.5f), size: 0.86f, pieces: ["headIdle", "headCringe"])
            .EyesAt(new(274, 119), size: 0.98f, pieces: ["headPrime", "headAttack"])
            .EyesAt(new(280, 143), turn: 36, size: 1.0f, pieces: "headHurt");
        sangre.TurnOnHeartSprite(HeartSprite.Idle);
        sangre.figure[Glow].Material.Shading = Shading.Unlit;
        sangre.heartLight = rig.Root.Child("Lamp", new Vector3(0, 0.65f, 0.5f)).Add(new Light { Color = Color.Hex(0x30100A), Range = 2 });
        return rig;
    }

    // The cuff is drawn over the hand that hangs on it.
    private static void AddArm(EnemyRig rig, string arm, Func<float, float> across) => rig
        .Joint($"{Back}/{arm}Upper", across(138), 214)
        .Group($"{arm}Upper/{arm}Elbow", across(94), 298)
        .Joint($"{arm}Elbow/{arm}Hand", across(87), 378)
        .On($"{arm}Elbow", $"{arm}Lower");
}
