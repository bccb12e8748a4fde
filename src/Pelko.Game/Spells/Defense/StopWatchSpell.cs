using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Every enemy acts only once in its next turn.</summary>
public sealed class StopWatchSpell() : DefenseSpell(SpellName.StopWatch, "Enemies Move Slower", ManaSize.M, IconCell.At(1, 2))
{
    protected override void TakeEffect()
    {
        ThisRound.slow = true;
        Finish("Next Wave\nOf Baddies\nMove Less!", NotifyType.Enemies);
    }
}
