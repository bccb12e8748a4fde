using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Adds to the hero's luck, up to the usual limit.</summary>
public sealed class LuckyFootSpell() : SpecialSpell(SpellName.LuckyFoot, "Gain +1 Luck for the Room", ManaSize.M, IconCell.At(0, 1))
{
    protected override void TakeEffect()
    {
        ThisRoom.luck++;
        Finish("More Lucky\nIn Room!", NotifyType.Stats);
    }
}
