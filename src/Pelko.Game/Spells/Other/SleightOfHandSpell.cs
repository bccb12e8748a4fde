using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Takes one off one dear colour of every other spell.</summary>
public sealed class SleightOfHandSpell()
    : SpecialSpell(SpellName.SleightOfHand, "Spells Cost Less for the Room", ManaSize.XL, IconCell.At(5, 0))
{
    protected override void TakeEffect()
    {
        DiscountOtherSpells(dearColours => [Rng.Pick(dearColours)]);
        Finish("Spells\nCost Less\nIn Room!", NotifyType.Spell);
    }
}
