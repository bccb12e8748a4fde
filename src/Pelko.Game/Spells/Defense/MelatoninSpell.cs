using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Calls off every attack that is being readied.</summary>
public sealed class MelatoninSpell() : DefenseSpell(SpellName.Melatonin, "Unprime All Enemies", ManaSize.XL, IconCell.At(4, 3))
{
    protected override void TakeEffect()
    {
        PrimedEnemies.ForEach(Calm);
        Finish("Unprime\nAll Enemies!", NotifyType.Enemies);
    }
}
