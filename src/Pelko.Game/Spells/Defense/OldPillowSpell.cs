namespace Pelko.Game;

/// <summary>Soaks up one hit, if it comes this round.</summary>
public sealed class OldPillowSpell() : DefenseSpell(SpellName.OldPillow, "Blocks the Next Single Attack", ManaSize.M, IconCell.At(1, 0))
{
    protected override void TakeEffect()
    {
        GuardThisRound(guard => guard.blockOnce = true);
        Finish("Pel-ko Block\nNext Hurt!");
    }
}
