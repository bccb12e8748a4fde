using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Promises one critical hit, which lapses with the round.</summary>
public sealed class RoidRageSpell() : SpecialSpell(SpellName.RoidRage, "Your Next Attack will be Critical", ManaSize.M, IconCell.At(4, 2))
{
    protected override void TakeEffect()
    {
        ThisRound.crit = true;
        Finish("Next Attack\nIs Critical!", NotifyType.Stats);
    }
}
