/*
 * Puts up a guard with damageOnHit 1 through GuardThisRound, which adds nothing if one already
 * stands.
 */
namespace Pelko.Game;

/// <summary>Scratches every attacker of this round.</summary>
public sealed class BarbedWireSpell() : DefenseSpell(SpellName.BarbedWire, "Melee Attackers Take Damage", ManaSize.M, IconCell.At(0, 1))
{
    protected override void TakeEffect()
    {
        GuardThisRound(guard => guard.damageOnHit = 1);
        Finish("Attackers\nIn Room\nGet Hurt!");
    }
}
