namespace Pelko.Game;

/// <summary>Every hit that does damage yields mana of all colours.</summary>
public sealed class BagOfLeechesTrinket() : StatTrinket(TrinketName.BagOfLeeches, "Bag of Leeches", IconCell.At(4, 5))
{
    public override void OnEnemyHit() => app.controller.GainMana(Mana.Each(_ => Multiplier));
}
