namespace Pelko.Game;

/// <summary>Sweeps the front row for the hero's item damage.</summary>
public sealed class NailBoardSpell : AttackSpell
{
    public NailBoardSpell()
    {
        enumName = SpellName.NailBoard;
        name = "Hits All Front Row Enemies";
        IconPosition = IconCell.At(4, 0);
        manaSize = ManaSize.L;
        targetType = TargetType.FirstRow;
        animationType = AttackAnimationType.Swipe;
    }
}
