namespace Pelko.Game;

/// <summary>Blocks the room's next hit and answers it.</summary>
public sealed class BrownBeltSpell() : DefenseSpell(SpellName.BrownBelt, "Blocks Next Attack + Attacks", ManaSize.M, IconCell.At(2, 0))
{
    protected override void TakeEffect()
    {
        GuardThisRoom(guard => guard.blockAndCounter = true);
        Finish("Block An\nAttack And\nHurt Back!");
    }
}
