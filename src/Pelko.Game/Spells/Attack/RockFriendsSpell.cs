/*
 * Drops pebbles one after another, and ends the attack event itself after the third or when no
 * target is left.
 */
namespace Pelko.Game;

/// <summary>Three pebbles, each on an enemy drawn afresh, so one may get them all.</summary>
public sealed class RockFriendsSpell : AttackSpell
{
    private const int Rocks = 3;

    public RockFriendsSpell()
        : base(SpellName.RockFriends, "Hits 3 Random Enemies", ManaSize.L, IconCell.At(3, 2))
    {
        targetType = TargetType.RandomTargets;
        hasAnimation = true;
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 1;

    public override Sequence AttackAnimation()
    {
        app.model.waitTilAttackIsFinished = true;
        app.controller.WatchBattlefield();
        return Tweens.After(0.4f, () => DropRock(1));
    }

    /// <summary>
    /// Calls itself only after the previous rock has hit, so each target is drawn from those still
    /// there. Numbers 1 to 3 drop a rock; 4 ends the attack.
    /// </summary>
    private void DropRock(int number)
    {
        if (number > Rocks || app.controller.EnemyFromAbove() is not { } target)
        {
            app.events.EndEvent();
            return;
        }

        Props.DropPebble(target).Then(() => Hit(target)).Wait(0.125f).Then(() => DropRock(number + 1));
    }
}
