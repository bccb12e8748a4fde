using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Cashes in spare mana, at a poor rate.</summary>
public sealed class CoinRollSpell() : SpecialSpell(SpellName.CoinRoll, "+1 Coin", ManaSize.XL, IconCell.At(0, 2))
{
    protected override void TakeEffect()
    {
        app.controller.ModifyCoins(1);
        Finish("Take Coin!", NotifyType.Stats);
    }
}
