/*
 * Tracks what afflicts or strengthens an enemy, in three places. Blindness, poison and berserk are
 * fields on the enemy, each with a marker that is switched on and off. Boogered is a pooled icon
 * in a list, while fog and blood shields belong to the battlefield cell. RemoveStatuses, which
 * BaseInit calls, works on the first two and leaves the cell alone.
 */
using static Pelko.Game.EnemyStatusView;

namespace Pelko.Game;

public partial class Enemy
{
    private const float CureChance = 0.5f;

    public readonly List<EnemyStatusView> enemyStatuses = [];

    // An enemy without a status's marker is immune to it.
    public Node? blindObject;
    public PoisonView? poisonView;
    /// <summary>
    /// Only displays the state: unlike the other two markers, a missing one does not stop the enemy
    /// from going berserk.
    /// </summary>
    public BerserkView? berserkView;

    /// <summary>
    /// Blind stores 1 whatever amount it is given, so repeated doses do not add up; poison works
    /// the same way.
    /// </summary>
    public int blind;
    public int poison;
    public bool berserk;

    /// <summary>Counts down from 2 with the enemies' turns, and is in force at 1.</summary>
    public int brieflyBerserk;

    private static readonly Vector3 BlindfoldFlat = new(1.5f, 0, 1);
    private static readonly Vector3 BlindfoldStretched = new(0.66f, 1.5f, 0);

    /// <summary>
    /// A brief spell set to 2 does nothing yet; the first ReduceBerserk brings it to 1, which adds
    /// an action to turns, and the second ends it.
    /// </summary>
    public bool IsBerserk => berserk || brieflyBerserk == 1;

    public virtual void Blind(int amount, bool animate)
    {
        if (blindObject is null)
        {
            return;
        }
        // Comes before the marker is shown: an Unblind animation still running ends by switching
        // it off, and would hide the new blindfold.
        Tweens.Complete(blindObject);
        (blindObject.Active, blindObject.LocalScale) = (true, Vector3.One);
        // Reads the old value, so an enemy that is already blind does not replay the entrance.
        if (blind <= 0 && animate)
        {
            blindObject.LocalScale = BlindfoldFlat;
            Tweens.Sequence(blindObject)
                .Append(blindObject.Scale(BlindfoldStretched, 0.25f))
                .Append(blindObject.Scale(1, 0.125f, Ease.InOutQuad));
        }
        blind = 1;
    }

    public virtual void Unblind(bool animate)
    {
        if (blindObject is not { } marker)
        {
            return;
        }
        if (blind > 0 && animate && marker.Active)
        {
            // The enemy sees again at once; only the marker lingers, for 0.25 + 0.125 = 0.375
            // seconds.
            Tweens.Sequence(marker)
                .Append(marker.Scale(BlindfoldStretched, 0.25f))
                .Append(marker.Scale(BlindfoldFlat, 0.125f, Ease.InOutQuad))
                .Then(() => marker.Active = false);
        }
        else
        {
            marker.Active = false;
        }
        blind = 0;
    }

    public virtual void Poison(int amount)
    {
        if (poisonView is not null && poison == 0)
        {
            poisonView.TurnOn();
            poison = 1;
        }
    }

    /// <summary>The poison's tick: it hurts, and then may wear off. Without poison it only hides the marker.</summary>
    public virtual void Unpoison(bool animate)
    {
        if (poisonView is null)
        {
            return;
        }
        var wasPoisoned = poison > 0;
        if (wasPoisoned)
        {
            Hurt(1, AttackImmunity.SuperAttack);
            // A roll of 0.5 or more leaves poison at 1 and the marker lit, so the next tick hurts
            // again.
            if (Rng.Value >= CureChance)
            {
                return;
            }
        }
        poison = 0;
        if (wasPoisoned && animate && poisonView.Node.Active)
        {
            poisonView.TurnOff();
        }
        else
        {
            poisonView.Node.Active = false;
        }
    }

    public void GoBerserk()
    {
        if (app.sheet.currentFloor > 1 && !berserk)
        {
            berserk = true;
            berserkView?.TurnOn();
            AddHealth(1);
        }
    }

    /// <summary>Berserk during the next enemies' turn.</summary>
    public void GoBrieflyBerserk()
    {
        brieflyBerserk = 2;
        berserkView?.TurnOn();
    }

    public void ReduceBerserk()
    {
        if (brieflyBerserk > 0 && --brieflyBerserk == 0)
        {
            HideSpentBerserk();
        }
    }

    /// <summary>Fog and blood shields lie on the enemy's cell and stay there when it moves.</summary>
    public void AddStatus(EnemyStatus status, int duration)
    {
        switch (status)
        {
            case EnemyStatus.Fog or EnemyStatus.GreenFog:
                LayFog(status == EnemyStatus.GreenFog, duration);
                break;
            case EnemyStatus.BloodShield:
                LayShield(duration);
                break;
            // Searches the list itself because HasStatus says yes to anything in fog, which would
            // keep the icon from being added.
            case EnemyStatus.Boogered when !enemyStatuses.Exists(icon => icon.enemyStatus == status):
                var icon = EnemyPools.Status.Spawn("Enemy Boogered", Beside(MarkerSide, BadgeHeight), Quaternion.Identity, Node);
                enemyStatuses.Add(icon.Get<EnemyStatusView>());
                break;
        }
    }

    /// <summary>Standing in fog answers for any status.</summary>
    public bool HasStatus(EnemyStatus status) => CellEffect is FogBFEffect || enemyStatuses.Exists(icon => icon.enemyStatus == status);

    /// <summary>
    /// Takes off icons only; in fog, HasStatus still answers true afterwards.
    /// </summary>
    public void RemoveStatus(EnemyStatus status)
    {
        if (enemyStatuses.Find(icon => icon.enemyStatus == status) is { } found)
        {
            enemyStatuses.Remove(found);
            EnemyPools.Status.Despawn(found.Node);
        }
    }

    public void RemoveStatuses()
    {
        RemoveStatusIcons();
        // Zeroed before the two calls, so that Unpoison only hides its marker instead of dealing
        // another point of damage.
        blind = poison = 0;
        Unblind(false);
        Unpoison(false);
        if (alive)
        {
            (brieflyBerserk, berserk) = (0, false);
            HideSpentBerserk();
        }
    }

    private void RemoveStatusIcons()
    {
        enemyStatuses.ForEach(icon => EnemyPools.Status.Despawn(icon.Node));
        enemyStatuses.Clear();
    }

    /// <summary>The berserk marker also stands for having several actions.</summary>
    private void HideSpentBerserk()
    {
        // Callers clear the spent berserk first, since turns counts it. With totalTurns at 1 and
        // no bonus the marker goes out; a lasting berserk makes it 2 and keeps it lit.
        if (turns <= 1)
        {
            berserkView?.Node.Active = false;
        }
    }

    private void LayFog(bool green, int duration)
    {
        if (CellEffect is not FogBFEffect fog)
        {
            fog = new FogBFEffect(RaiseCloud("Fog Effect"));
            fog.Cloud.Appear(green);
            Field.SetEffect(position.x, position.y, fog);
        }
        // Replaces the remaining time rather than adding to it: 3 turns left and a new duration of
        // 2 give 2.
        fog.turnsLeft = duration;
    }

    private void LayShield(int duration)
    {
        // A shield already on the cell is kept and only its time is renewed, so no second cloud is
        // raised.
        if (CellEffect is not BloodShieldBFEffect shield)
        {
            shield = new BloodShieldBFEffect(RaiseCloud("Blood Shield Effect"));
            shield.Cloud.Appear(false);
            Field.SetEffect(position.x, position.y, shield);
        }
        shield.turnsLeft = duration;
    }

    // From the cell rather than the figure, which may still be on its way there.
    private Node RaiseCloud(string template) => EnemyPools.Effects.Spawn(
        template, CellPlace(position.x, position.y) with { Y = 0.2f } - new Vector3(0, 0, 0.2f), Quaternion.Identity);
}
