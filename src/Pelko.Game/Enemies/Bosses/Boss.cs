namespace Pelko.Game;

/// <summary>Waits in the scene, switched off, until its room is entered. Beaten, it stays until its death is played.</summary>
public class Boss : Enemy
{
    protected const float ReelAngle = 32.6f;

    private const float MinionDip = 0.6f;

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

    /// <summary>The cells of a row that have room for a flyer.</summary>
    protected List<BattlefieldPosition> FreeAir(int row) => Field.Row(row).FindAll(cell => cell.owner_air is null);

    /// <summary>Calls a flyer that keeps near the floor. At the usual height it would hide the boss's face.</summary>
    protected void SpawnLow(EnemyName flyer, int x, int y) => Spawn(flyer, x, y, altitude: -MinionDip);

    /// <summary>Spends an action on one step straight ahead, changing places with whoever stands there.</summary>
    protected void StepForward()
    {
        UpdatePosition(Field.battlefieldPositionIndex[position.x, position.y + 1]);
        turnsMade++;
    }

    /// <summary>Lobs a bullet without the spitting sound, and lands the hit when it arrives.</summary>
    protected Sequence Lob() => Steps().Then(() => LobBullet(Target)).Wait(FlightTime).Then(HitPelko);

    /// <summary>An even squash within an action, so its time follows the enemies' animation speed.</summary>
    protected Tween Sway(float width, float height, float time) => Squash(width, height, AttackAnimTime(time), Ease.InOutQuad);

    /// <summary>Scales a joint in the picture's plane.</summary>
    protected Tween Stretch(string joint, float width, float height, float seconds, Ease ease = Ease.InOutQuad) =>
        figure[joint].Scale(new Vector3(width, height, 1), seconds, ease);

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
