using static Pelko.Game.BygoneBoss;

namespace Pelko.Game;

/// <summary>A skeleton with a stopped clock for a head, in its armchair.</summary>
public static class BygoneRig
{
    /// <summary>The last boss takes all the height that the back row has.</summary>
    private const float Width = 1.6f;

    public static EnemyRig Build(Enemy ghost) => EnemyRig.Ground(new BygoneBoss { BygoneGhost = ghost }, "bosses/bygone", Width)
        .Shoots(256, 246)
        .Spills(HitParticleView.ParticleColor.Dust, GibsView.Type.Bones, GibsView.Type.Teeth, GibsView.Type.Eyes)
        .Pieces("body")
        .Joint(Ribs2, 256, 350)
        .Joint(Ribs1, 256, 290)
        .Joint(Head, 256, 270, "headIdle", "headHurt", "headCringe", "headAttack1", "headAttack2", "boogerHead")
        .Pose(Sprite.idle, "headIdle")
        .Pose(Sprite.hurt, "headHurt")
        .Pose(Sprite.cringe, "headCringe")
        .Pose(Sprite.boogered, "headCringe", "boogerHead", "boogerBody")
        .Pose(Sprite.attack1, "headAttack1")
        .Pose(Sprite.attack2, "headAttack2")
        .WhileBoogered(Sprite.boogered)
        .BossMarkers(eyesY: 150, faceWidth: 220, Head)
        // His eyes are deep sockets, one behind a monocle; the band lies right of the middle, deep enough to hide them whole, with its
        // knot beyond the monocle.
        .BandDepth(1.8f)
        .EyesAt(new(275, 165), size: 0.95f, pieces: ["headIdle", "headHurt", "headCringe"])
        .EyesAt(new(276, 157), size: 0.95f, pieces: ["headAttack1", "headAttack2"]);
}
