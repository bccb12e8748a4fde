namespace Pelko.Game;

/// <summary>Hides the hero from half of this round's attacks.</summary>
public sealed class SmokeMachineSpell() : DefenseSpell(SpellName.SmokeMachine, "50% to Dodge Next Attacks", ManaSize.M, IconCell.At(4, 0))
{
    protected override void TakeEffect()
    {
        GuardThisRound(guard => guard.dodgeChance = 0.5f);
        Finish("Super Likely\nTo Dodge\nNext Hurt!");
    }
}
