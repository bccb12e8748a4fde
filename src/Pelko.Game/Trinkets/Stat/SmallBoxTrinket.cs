namespace Pelko.Game;

/// <summary>Each fight starts with one mana in three different colours.</summary>
public sealed class SmallBoxTrinket() : StatTrinket(TrinketName.SmallBox, "Start with Mana", IconCell.At(0, 2))
{
    private const int ColoursGiven = 3;

    public override void StartRoom()
    {
        var colours = Mana.Spendable.ToList();
        while (colours.Count > ColoursGiven)
        {
            Rng.Take(colours);
        }
        app.controller.GainMana(Mana.Of(colours, 1));
    }
}
