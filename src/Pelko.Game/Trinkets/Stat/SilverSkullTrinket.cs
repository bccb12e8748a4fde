namespace Pelko.Game;

/// <summary>Each kill yields one mana of a colour that has room for it.</summary>
public sealed class SilverSkullTrinket() : StatTrinket(TrinketName.SilverSkull, "Gain Mana from Kills", IconCell.At(5, 2))
{
    public override void RewardKill()
    {
        if (WithRoom(Enum.GetValues<ManaType>()) is { Count: > 0 } colours)
        {
            app.controller.GainMana(Mana.Of(Rng.Pick(colours), 1));
        }
    }
}
