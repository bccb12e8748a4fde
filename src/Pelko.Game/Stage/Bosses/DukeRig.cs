using static Pelko.Game.DukeBoss;

namespace Pelko.Game;

/// <summary>A balloon of a nobleman, drawn in three sizes with every face for each.</summary>
public static class DukeRig
{
    private const string Blindfolds = "blindfolds";

    /// <summary>Well above his middle, so that at a flyer's height he hangs just clear of the floor.</summary>
    private static readonly Vector2 Hook = new(0.5f, 0.68f);

    public static EnemyRig Build()
    {
        var duke = new DukeBoss { enemyWidth = 3, enemyType = Enemy.EnemyType.Flying, healthIconOffset = new Vector3(0.3f, 0, 0) };
        var rig = new EnemyRig(duke, "bosses/duke", EnemyRig.WideBossWidth, Hook, Enemy.HoverHeight)
            .WithShadow(0.6f)
            .Shoots(384, 322)
            .Bleeds();
        foreach (var size in Enum.GetNames<DukeSize>())
        {
            rig.Joint(size, 384, 280, $"size{size}", $"idle{size}", $"inhale{size}", $"exhale{size}", $"cringe{size}", $"booger{size}");
        }
        rig.Joint(Blindfolds, 384, 230, InEverySize("blind"))
            .Pose(Sprite.Idle, InEverySize("idle"))
            .Pose(Sprite.Inhale, InEverySize("inhale"))
            .Pose(Sprite.Exhale, InEverySize("exhale"))
            .Pose(Sprite.Cringe, InEverySize("cringe"))
            .Pose(Sprite.Booger, [.. InEverySize("cringe"), .. InEverySize("booger")])
            .WhileBoogered(Sprite.Booger)
            .BossMarkers(eyesY: 150, faceWidth: 260);
        duke.blindObject = duke.figure[Blindfolds].Hidden();
        return rig;
    }

    private static string[] InEverySize(string piece) => [.. Enum.GetNames<DukeSize>().Select(size => piece + size)];
}
