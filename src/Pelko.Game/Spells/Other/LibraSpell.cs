using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Evens out what is left after its own cost, rounding in the hero's favour.</summary>
public sealed class LibraSpell() : SpecialSpell(SpellName.Libra, "Averages Your Mana", ManaSize.M, IconCell.At(4, 1))
{
    protected override void TakeEffect()
    {
        var share = Maths.CeilToInt((float)app.model.mana.Sum() / Mana.Colours);
        app.model.mana = Mana.Each(_ => share);
        app.controller.UpdateMana(updateSpells: true);
        Finish("Even Mana!", NotifyType.Spell);
    }
}
