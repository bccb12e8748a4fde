namespace Pelko.Game;

/// <summary>The hero punches back at every hit of this round.</summary>
public sealed class OrangeBeltSpell() : DefenseSpell(SpellName.OrangeBelt, "Attacking Enemies Take Damage", ManaSize.S, IconCell.At(3, 0))
{
    protected override void TakeEffect()
    {
        GuardThisRound(guard => guard.counterDamage = 1);
        Finish("Next Wave\nOf Attackers\nGet Hurt!");
    }
}
