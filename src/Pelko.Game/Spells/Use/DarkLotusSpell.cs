using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>One mana of each of three colours, every round.</summary>
public sealed class DarkLotusSpell() : UseSpell(SpellName.DarkLotus, "Gain 3 Random Mana", OncePerRound, IconCell.At(2, 2))
{
    protected override void TakeEffect()
    {
        app.controller.GainMana(ManaDraws.OneOfEach(colours: 3));
        Finish("Get\nRandom Mana!", NotifyType.Spell);
    }
}
