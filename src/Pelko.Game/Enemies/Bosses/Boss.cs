namespace Pelko.Game;

/// <summary>Waits in the scene, switched off, until its room is entered. Beaten, it stays until its death is played.</summary>
public class Boss : Enemy
{
    protected const float ReelAngle = 32.6f;

    public BossName bossName;

    public Boss() => boss = true;

    public override void Despawn() => BossDespawn();

    /// <summary>Kills all that is no boss, and whatever that leaves behind. A slow death is asked for only once.</summary>
    public static void KillMinions(PelkoModel model)
    {
        var asked = new HashSet<Enemy>();
        while (model.enemies.FindLast(enemy => !enemy.boss && !asked.Contains(enemy)) is { } minion)
        {
            asked.Add(minion);
            minion.timeToDie();
        }
    }

    /// <summary>How a boss's <see cref="Enemy.Init"/> begins: its actions for each round, and full health.</summary>
    protected void InitBoss(int actions)
    {
        totalTurns = actions;
        health = initialHealth == 0 ? health : initialHealth;
        BaseInit();
    }

    /// <summary>The hurt animation of a heavy figure: it leans back by an angle, and recovers slowly.</summary>
    protected Sequence Reel(Enum hurt, Enum idle, float lean = ReelAngle)
    {
        var tempo = Tempo(0.95f, 1.15f);
        var animation = Animate();
        TurnOnSprite(hurt);
        return animation
            .Append(Squash(0.8f, 1.25f, 0.175f * tempo))
            .Join(enemySprites.LocalRotate(new Vector3(-lean, 0, 0), 0.175f * tempo))
            .Append(Squash(1.05f, 0.9524f, 0.25f * tempo))
            .Join(Straighten(0.25f * tempo))
            .Then(Show(idle))
            .Append(Unsquash(0.5f * tempo))
            .Then(DoneHurting);
    }

    /// <summary>Turns a joint in the picture's plane, from where it is drawn. A positive angle lifts the screen's left.</summary>
    protected Tween Bend(string joint, float degrees, float seconds, Ease ease = Ease.InOutQuad) =>
        figure[joint].LocalRotate(new Vector3(0, 0, degrees), seconds, ease);

    /// <summary>Slides a joint to a height above where it is drawn.</summary>
    protected Tween Lift(string joint, float height, float seconds, Ease ease = Ease.InOutQuad) =>
        figure[joint].LocalMoveY((figure.Find(joint)?.position.Y ?? 0) + height, seconds, ease);
}
