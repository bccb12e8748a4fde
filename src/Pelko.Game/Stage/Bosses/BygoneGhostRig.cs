using static Pelko.Game.BygoneGhostBoss;

namespace Pelko.Game;

/// <summary>The alarm clock that goes off when the Bygone stops.</summary>
public static class BygoneGhostRig
{
    /// <summary>It hovers so near the camera that any wider it would hide the corpse.</summary>
    private const float Width = 1.25f;

    public static EnemyRig Build()
    {
        var ghost = new BygoneGhostBoss { bossName = BossName.Bygone, health = BossTuning.GhostHealth };
        return EnemyRig.Flying(ghost, "bosses/bygone-ghost", Width, RestHeight)
            .Moves()
            .Bites()
            .Spills(HitParticleView.ParticleColor.Dust, GibsView.Type.Teeth, GibsView.Type.Bones)
            .Joint(Tail, 256, 330)
            .Pieces("ghostObject")
            .Pose(Sprite.idle, "ghostHeadIdle1")
            .Pose(Sprite.idle2, "ghostHeadIdle2")
            .Pose(Sprite.hurt, "ghostHeadHurt")
            .Pose(Sprite.scream, "ghostHeadScream")
            .Pose(Sprite.cringe, "ghostHeadCringe")
            .Pose(Sprite.attack1, "ghostHeadAttack1")
            .Pose(Sprite.attack2, "ghostHeadAttack2")
            .Pose(Sprite.boogered, "ghostHeadHurt", "boogerHead", "boogerBody")
            .WhileBoogered(Sprite.boogered)
            .BossMarkers(eyesY: 150, faceWidth: 230)
            .BerserkMarker(80, 130);
    }
}
