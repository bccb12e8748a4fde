using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>The hero is catching for the rest of the room.</summary>
public sealed class TheVirusSpell() : DefenseSpell(SpellName.TheVirus, "Poisons Enemy that Hits You", ManaSize.S, IconCell.At(2, 2))
{
    protected override void TakeEffect()
    {
        ThisRoom.poisonOnHit = true;
        Finish("Attacking Enemies\nGet Poisoned!", NotifyType.Enemies);
    }
}
