/*
 * Picks at random from the list Healthiest returns, which leaves out bosses, and lets the dip's
 * callback heal the rest by 2 and hit the target. With no candidate, as when only bosses are
 * present, it misses and heals nobody.
 */
namespace Pelko.Game;

/// <summary>Strikes the healthiest enemy that is no boss, and heals all the others.</summary>
public sealed class ExorcismKitSpell : AttackSpell
{
    private const int Healing = 2;

    public ExorcismKitSpell()
        : base(SpellName.ExorcismKit, "Kill One Enemy, but Heal Others", ManaSize.L, IconCell.At(1, 4))
    {
        targetType = TargetType.All;
        hasAnimation = true;
    }

    public override int Damage() => 9;

    public override Sequence AttackAnimation()
    {
        var present = app.model.enemies.FindAll(enemy => enemy.alive || enemy.enemyName == EnemyName.Shit);
        var candidates = Healthiest(present);
        if (candidates.Count == 0)
        {
            return Miss();
        }

        var target = Rng.Pick(candidates);
        // Taken out so that the target is not healed too; bosses stay in and are healed.
        present.Remove(target);
        return SpellAttackView.Dip(Props.exorcismKit, target, pause: 0.25f, () => HurtAndHeal(present, target));
    }

    // The mark to beat drops its fraction, so of two enemies with 2.5 health the later one wins.
    private static List<Enemy> Healthiest(List<Enemy> enemies)
    {
        var (healthiest, mark) = (new List<Enemy>(), 0);
        // Healths of 3, 5 and 5 give a mark of 3, then 5 with a fresh list, then a tie of two.
        foreach (var enemy in enemies.Where(enemy => !enemy.boss))
        {
            if (enemy.getHealth() > mark)
            {
                (healthiest, mark) = ([enemy], (int)enemy.getHealth());
            }
            else if (enemy.getHealth() == mark)
            {
                healthiest.Add(enemy);
            }
        }

        return healthiest;
    }

    private void HurtAndHeal(List<Enemy> others, Enemy target)
    {
        others.ForEach(enemy => enemy.AddHealth(Healing));
        Hit(target);
    }
}
