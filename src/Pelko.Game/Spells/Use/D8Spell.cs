using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>As much mana as before, in other colours.</summary>
public sealed class D8Spell() : UseSpell(SpellName.D8, "Rerolls Your Current Mana", OncePerRound, IconCell.At(1, 0))
{
    protected override void TakeEffect()
    {
        RerollMana();
        Finish("Mana Shuffled!", NotifyType.Spell);
    }
}
