namespace Pelko.Game;

/// <summary>Every tile attack that does damage yields mana of all colours.</summary>
public sealed class NimbleHiddenTrinket() : StatTrinket(TrinketName.NimbleHiddenTrinket, "Soggy Puzzle Piece", IconCell.At(4, 5))
{
    public override void OnEnemyPuzzleHit() => app.controller.GainMana(Mana.Each(_ => 1));
}
