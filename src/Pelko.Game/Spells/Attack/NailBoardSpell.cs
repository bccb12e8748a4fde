namespace Pelko.Game;

/// <summary>Sweeps the front row for the hero's item damage.</summary>
public sealed class NailBoardSpell : AttackSpell
{
    public NailBoardSpell()
        : base(SpellName.NailBoard, "Hits All Front Row Enemies", ManaSize.L, IconCell.At(4, 0))
    {
        targetType = TargetType.FirstRow;
        animationType = AttackAnimationType.Swipe;
    }
}
