namespace Pelko.Game;

/// <summary>Takes the room's next two hits, in whichever round they come.</summary>
public sealed class TrashLidSpell() : DefenseSpell(SpellName.TrashLid, "Blocks the Next 2 Attacks", ManaSize.L, IconCell.At(3, 1))
{
    protected override void TakeEffect()
    {
        GuardThisRoom(guard => guard.blockCounter = 2);
        Finish("Block Next\n2 Waves\nOf Hurt!");
    }
}
