using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Turns four mana into six, spread over all colours.</summary>
public sealed class BoxSpell() : SpecialSpell(SpellName.Box, "+1 Mana of Each Color", ManaSize.M, IconCell.At(1, 1))
{
    protected override void TakeEffect()
    {
        app.controller.GainMana(Mana.Each(_ => 1));
        Finish("Pel-ko Take\nOne Of\nAll Mana!", NotifyType.Spell);
    }
}
