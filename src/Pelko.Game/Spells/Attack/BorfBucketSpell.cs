/*
 * Drops the big prop on the column's nearest enemy through DropWithSplash, whose callback picks a
 * smaller prop by index for each neighbour. Without a target it plays the miss followed by a short
 * pause.
 */
namespace Pelko.Game;

/// <summary>Empties over the nearest enemy and spatters its neighbours.</summary>
public sealed class BorfBucketSpell : AttackSpell
{
    public BorfBucketSpell()
        : base(SpellName.BorfBucket, "Splash Damage Attack", ManaSize.L, IconCell.At(2, 2))
    {
        hasAnimation = true;
        statusEffects = new StatusEffect(splash: 0.25f);
    }

    public override Sequence AttackAnimation() => app.controller.ClosestEnemy(Column) is { } target
        ? DropWithSplash(Props.bigBorf, target, (index, neighbour) => SpellAttackView.Fall(Props.borf[index], neighbour))
        : Miss().Wait(ShortPause);
}
