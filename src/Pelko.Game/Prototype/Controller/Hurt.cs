/*
 * Stages an enemy's attack in steps. prepareForDamage moves camera and hero, then after a wait
 * clearAwayFrom shifts the other enemies and, after another, sends enemyAttack to this node.
 * doneDoingEnemyDamage must be called at the end of the series: it brings camera, hero and enemies
 * back and lets the next series record a new pose.
 */
namespace Pelko.Game;

/// <summary>Holds the hero as the enemies' target, and can stage an attack on him the prototype's way.</summary>
public sealed class Hurt : PelkoElement
{
    private const float PoseTime = 1;
    private const float ScootTime = 0.4f;

    private Vector3 pelkoPosition;
    private Vector3 lastPelkoPosition;
    private TransformProperties cameraPose;
    private bool prepared;
    private int scooted;

    public enum ScootDirection
    {
        Left,
        Right,
        Back,
    }

    public required Node pelkoHurt { get; init; }

    private Node MainCamera => Node.Get<GodController>().mainCamera.Node;

    /// <summary>
    /// Zero never equals a spot, whose y is 0.101, so the next attack moves camera and hero even in
    /// the same column.
    /// </summary>
    public void resetPelkoHurtPosition() => lastPelkoPosition = Vector3.Zero;

    public bool isPreparedForDamage() => prepared;

    /// <summary>
    /// Brings camera and hero before the attacker's column. The pose to return to is the one before the first attack of a series.
    /// </summary>
    public void prepareForDamage(Enemy attacker, List<BattlefieldPosition> battlefield)
    {
        if (!prepared)
        {
            (cameraPose, pelkoPosition, prepared) = (new TransformProperties(MainCamera), pelkoHurt.Position, true);
        }
        var spot = new Vector3(Global.ColumnX(attacker.position.x, app.room.width), 0.101f, -4.5f);
        var moves = spot != lastPelkoPosition;
        if (moves)
        {
            // The camera stands off by this much in x: in a room 5 wide, -1 for column 3 and 1 for
            // column 2.
            var side = attacker.position.x > app.room.width / 2 ? -1 : 1;
            MainCamera.Move(new Vector3(spot.X + side, 0.65f, -5.15f), PoseTime, Ease.InOutQuad);
            MainCamera.Rotate(new Vector3(-10, -30 * side, 0), PoseTime);
            pelkoHurt.Move(lastPelkoPosition = spot, PoseTime, Ease.InOutQuart);
            pelkoHurt.Rotate(new Vector3(0, -5 * side, -4.5f), PoseTime);
        }
        Tweens.After(moves ? PoseTime + 0.1f : 0, () => clearAwayFrom(attacker, battlefield));
    }

    /// <summary>Whoever stands in the attacker's way steps aside, and all others step back.</summary>
    public void clearAwayFrom(Enemy attacker, List<BattlefieldPosition> battlefield)
    {
        // The count from the last attack is read before it is zeroed, as those enemies may now
        // need time to step back.
        var (at, hadScooted) = (attacker.position, scooted > 0);
        var aside = at.x < app.model.mapModel.mapSize.x / 2 ? ScootDirection.Right : ScootDirection.Left;
        scooted = 0;
        foreach (var cell in battlefield)
        {
            // On the ground only cells with a larger y block the way; in the air the attacker's
            // own cell does too.
            Clear(cell.owner_ground, cell.x == at.x && cell.y > at.y);
            Clear(cell.owner_air, cell.x == at.x && cell.y >= at.y);
        }
        Tweens.After(scooted > 0 || hadScooted ? ScootTime : 0, () => Node.SendMessage("enemyAttack"));

        void Clear(Enemy? owner, bool isAhead)
        {
            if (owner is not null && AnimatorOf(owner) is not null)
            {
                var isInTheWay = isAhead && owner != attacker;
                Scoot(owner, isInTheWay ? aside : ScootDirection.Back);
                // Counted even if Scoot does nothing, as with an enemy already aside.
                scooted += isInTheWay ? 1 : 0;
            }
        }
    }

    public static void Scoot(Enemy enemy, ScootDirection direction)
    {
        if (AnimatorOf(enemy) is not { } animator)
        {
            return;
        }
        // An enemy steps back only from a sideways state, and aside only from Idle or Primed; in
        // other states the call is dropped.
        var canScoot = direction == ScootDirection.Back
            ? animator.Current.Name is "Scoot Right Idle" or "Scoot Left Idle" or "Scoot Right Primed" or "Scoot Left Primed"
            : animator.Current.Name is "Idle" or "Primed";
        if (canScoot)
        {
            animator.SetTrigger($"Scoot {direction}");
            // A trigger not used by then is dropped, so it cannot fire later.
            Tweens.After(0.1f, () => animator.ResetTrigger($"Scoot {direction}"));
        }
    }

    public static void scootBack(List<Enemy> enemies) => enemies.ForEach(enemy => Scoot(enemy, ScootDirection.Back));

    public void doneDoingEnemyDamage()
    {
        if (!prepared)
        {
            return;
        }
        prepared = false;
        cameraPose.Glide(MainCamera, PoseTime);
        // His x is kept, so he draws back within the column he stands in.
        pelkoHurt.Move(pelkoPosition with { X = pelkoHurt.Position.X }, PoseTime / 2);
        pelkoHurt.Rotate(Vector3.Zero, PoseTime);
        scootBack(app.model.enemies);
    }

    private static Animator? AnimatorOf(Enemy enemy) => enemy.Node.Children is [var first, ..] ? first.Find<Animator>() : null;
}
