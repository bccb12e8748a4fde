/*
 * Calms a random primed enemy; with none primed the pick is skipped, but the cast still ends
 * through Finish.
 */
using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Talks one enemy out of its attack.</summary>
public sealed class PeaceSpell() : DefenseSpell(SpellName.Peace, "Unprime One Random Enemy", ManaSize.M, IconCell.At(3, 2))
{
    protected override void TakeEffect()
    {
        if (PrimedEnemies is [_, ..] primed)
        {
            Calm(Rng.Pick(primed));
        }

        Finish("Unprime\nRandom Enemy!", NotifyType.Enemies);
    }
}
