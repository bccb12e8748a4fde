/*
 * On about half of spell hits, gains mana in randomly drawn spendable colours that have room.
 */
namespace Pelko.Game;

/// <summary>Every other hit of a spell yields three mana.</summary>
public sealed class BagOSuckingTrinket()
    : StatTrinket(TrinketName.BagOSucking, "Gain Mana when you Hit!", IconCell.At(1, 5), TrinketCategory.Special)
{
    private const int Draws = 3;

    public override void OnEnemySpellHit()
    {
        if (Rng.Value > 0.5f)
        {
            return;
        }
        var (colours, gain) = (WithRoom(Mana.Spendable), Mana.None());
        // Colours stay in the list after a draw, so one may be picked three times.
        for (var draw = 0; draw < Draws && colours.Count > 0; draw++)
        {
            gain[(int)Rng.Pick(colours)] += Multiplier;
        }
        app.controller.GainMana(gain);
    }
}
