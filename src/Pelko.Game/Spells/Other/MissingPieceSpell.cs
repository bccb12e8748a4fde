namespace Pelko.Game;

/// <summary>Adds to the damage of shapes for the room.</summary>
public sealed class MissingPieceSpell() : SpecialSpell(SpellName.MissingPiece, "Gain +1 Puzzle Damage", ManaSize.XL, IconCell.At(5, 3))
{
    protected override void TakeEffect()
    {
        ThisRoom.puzzleDamage++;
        app.controller.ShowDamageUp();
        Finish();
    }
}
