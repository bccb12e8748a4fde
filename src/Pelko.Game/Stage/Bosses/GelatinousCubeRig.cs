using static Pelko.Game.GelatinousCubeBoss;

namespace Pelko.Game;

/// <summary>A block of marmalade with a drawer's contents adrift in it. No scene of the game holds one.</summary>
public static class GelatinousCubeRig
{
    private const string Ring = "ring";
    private const string Upright = "upright";

    public static EnemyRig Build()
    {
        var cube = new GelatinousCubeBoss { max_health = Enemy.HealthType.XXL };
        var rig = EnemyRig.Ground(cube, "bosses/gelatinous-cube", EnemyRig.BossWidth)
            .Spills(HitParticleView.ParticleColor.Poop, GibsView.Type.SplurtPoop)
            .Pieces("puddle")
            .Group(CubeParent, 256, 480)
            .Joint($"{CubeParent}/{Cube}", 256, 480)
            .Group($"{Cube}/{Ring}", 256, 296)
            .Joint($"{Ring}/{Upright}", 256, 296, "floatingPieces")
            .Joint($"{Cube}/{Faces}", 226, 335, "faceIdle", "faceHurt", "faceBrace", "faceDrain", "faceHeal")
            .Pose(Face.Idle, "faceIdle")
            .Pose(Face.Hurt, "faceHurt")
            .Pose(Face.Dying)
            .Pose(Face.Brace, "faceBrace")
            .Pose(Face.Drain, "faceDrain")
            .Pose(Face.Heal, "faceHeal")
            .Pose(Face.Act3)
            .BossMarkers(eyesY: 290, faceWidth: 240, Faces);

        // The inner node undoes the ring's fixed turns, which leaves a spin in the picture's plane.
        cube.figure[Ring].With(new FloatingPiecesView()).LocalRotation = FloatingPiecesView.TurnAt(0);
        cube.figure[Upright].LocalRotation = Quaternion.Inverse(FloatingPiecesView.TurnAt(0));
        return rig;
    }
}
