namespace Pelko.Game;

/// <summary>Each wild tile cleared yields mana of all colours.</summary>
public sealed class PuzzlePieceTrinket()
    : StatTrinket(TrinketName.PuzzlePiece, "Wilds Give More Mana", IconCell.At(1, 1), TrinketCategory.Puzzle)
{
    public override int[] ManaOnWild() => Mana.Each(_ => 1);
}
