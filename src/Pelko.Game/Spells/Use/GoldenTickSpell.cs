using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Takes one off every dear colour of every spell, for the room.</summary>
public sealed class GoldenTickSpell() : UseSpell(SpellName.GoldenTick, "Reduce the Cost of Your Spells", charges: 3, IconCell.At(1, 2))
{
    protected override bool AlwaysDrains => true;

    protected override void TakeEffect()
    {
        DiscountOtherSpells(dearColours => dearColours);
        Finish("Make\nSpells Easier\nTo Cast!", NotifyType.Spell);
    }
}
