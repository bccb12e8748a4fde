/*
 * Runs a shooter whose passthrough flag means that it is hidden. While up it may attack; a hit
 * makes it hide, and from then on CanSpell leads to Reveal, which counts turnsHidden until it
 * comes up again. TurnOnSprite reads both fields to choose the pose, so they must be set before an
 * animation that depends on them.
 */
namespace Pelko.Game;

/// <summary>A shooter that ducks into its hole when hit. Dig digs die only together, when a hit leaves all of them hidden.</summary>
public sealed class DigDigEnemy : Enemy
{
    /// <summary>At this count it stirs, and comes up with its next action.</summary>
    private const int LastHiddenTurn = 2;

    public int turnsHidden;

    public enum Sprite
    {
        Idle,
        Attack,
        Cringe,
        Hiding,
        Hurt,
        Prime,
        Boogered,
        Stirring,
        BoogeredHiding,
    }

    public override void Init()
    {
        base.Init();
        turnsHidden = 0;
        InitStander();
        AddRule(Cause.CanSpell, Reveal);
    }

    public override bool CanAttack() => !passthrough;

    public override bool CanSpell() => passthrough;

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        // One that is already out of play must not run the pack check again, since the deaths
        // below can come back here.
        if (IsOutOfPlay)
        {
            return;
        }
        Unprime(true);
        // Only a hit that drives it down restarts the count, so further hits don't keep it hidden
        // longer. AnimateHurt comes before passthrough is set because TurnOnSprite would otherwise
        // show a hidden pose in place of Hurt.
        if (!passthrough)
        {
            AnimateHurt();
            turnsHidden = Rng.Range(0, LastHiddenTurn);
        }
        passthrough = true;
        // The damage passed on is zero, so a hit doesn't wear it down, but its source, status
        // effects and column still reach the base.
        base.Hurt(0, source, statusEffects, column);

        // FindAll makes a new list, so deaths that change the model's list don't disturb the loop
        // below.
        var pack = app.model.enemies.FindAll(enemy => enemy.enemyName == EnemyName.DigDig);
        if (pack.TrueForAll(member => member.passthrough))
        {
            // Lazily, since one death can set off the next.
            foreach (var member in pack.Where(member => !member.IsOutOfPlay))
            {
                member.DeathGibs();
                member.timeToDie();
            }
        }
    }

    public bool Reveal()
    {
        turnsMade++;
        if (!passthrough)
        {
            return false;
        }
        // From a count of 0, the first call makes it 1 and only squashes, the second makes it 2
        // and stirs, and the third brings it up. From 1, it stirs on the first call and comes up
        // on the second.
        if (turnsHidden >= LastHiddenTurn)
        {
            (turnsHidden, passthrough) = (0, false);
            AnimateReveal();
        }
        else if (++turnsHidden == LastHiddenTurn)
        {
            // The count is already 2 here, so TurnOnSprite shows Stirring although Hiding is asked
            // for.
            Throb(Sprite.Hiding, Tempo(0.55f, 0.75f));
        }
        else
        {
            Animate().Append(Squash(0.5f, 2, 0.15f)).Append(Squash(1.5f, 0.67f, 0.15f)).Then(AnimateIdle);
        }
        return true;
    }

    public void AnimateReveal() => Animate()
        .Append(Squash(0.8f, 1.25f, AttackAnimTime(0.1f), Ease.InQuad))
        .Append(Squash(2, 0.25f, AttackAnimTime(0.2f), Ease.InOutQuad))
        .Then(Show(Sprite.Idle))
        .Append(Squash(0.8f, 1.25f, AttackAnimTime(0.2f)))
        .Append(Unsquash(AttackAnimTime(0.3f), Ease.InQuad))
        .Then(AnimateIdle);

    public override void TurnOnSprite(Enum sprite)
    {
        // Goo overrides whatever pose is asked for, and its height drops to 0.55 to fit the hidden
        // body.
        if (IsBoogered || sprite is Sprite.Boogered)
        {
            figure.Show(passthrough ? Sprite.BoogeredHiding : Sprite.Boogered);
            figure["boogerObject"].LocalScale = new Vector3(1, passthrough ? 0.55f : 1, 1);
        }
        else
        {
            figure.Show(!passthrough ? sprite : turnsHidden < LastHiddenTurn ? Sprite.Hiding : Sprite.Stirring);
        }
    }

    public override void AnimateIdle() => Bounce(Sprite.Idle, Sprite.Cringe, Tempo(1.25f, 1.5f));

    public override void AnimatePrime() => Throb(Sprite.Prime, Tempo(0.75f, 1));

    public override void AnimateHurt() => Flinch(Sprite.Hurt).At(0.2f, Show(Sprite.Hiding));

    public override void AnimateBoogered() => Struggle(Sprite.Boogered);

    public override void AnimateAttack() => PerformSpit(Retch(), Sprite.Attack);
}
