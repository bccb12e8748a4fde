/*
 * Pays out one or two coins, as the range stops short of 3, and finishes with a stats
 * notification.
 */
using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>A trickle of coins.</summary>
public sealed class WoodenNickelSpell() : UseSpell(SpellName.WoodenNickel, "Gain 1-2 Coins", charges: 2, IconCell.At(4, 0))
{
    protected override void TakeEffect()
    {
        app.controller.ModifyCoins(Rng.Range(1, 3));
        Finish("Find Coins!", NotifyType.Stats);
    }
}
