using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>The one way to buy soul hearts with mana.</summary>
public sealed class PrayerCardSpell() : DefenseSpell(SpellName.PrayerCard, "Gain Half a Soul Heart", ManaSize.XXL, IconCell.At(2, 3))
{
    protected override void TakeEffect()
    {
        GainSoulHearts(HalfHeart);
        Finish("Gain Half\nA Soul Heart!", NotifyType.Stats);
    }
}
