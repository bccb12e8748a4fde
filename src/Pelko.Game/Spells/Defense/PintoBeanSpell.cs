/*
 * Plays the particles, calls Knockback on each enemy whose position.y equals FrontRow, and ends
 * the cast with Finish even if that row is empty.
 */
using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Blows the front row back.</summary>
public sealed class PintoBeanSpell() : DefenseSpell(SpellName.PintoBean, "Push All Front Row Enemies", ManaSize.S, IconCell.At(1, 1))
{
    protected override void TakeEffect()
    {
        app.view.fartParticles.Play();
        foreach (var enemy in app.model.WalkEnemies().Where(enemy => enemy.position.y == FrontRow))
        {
            enemy.Knockback();
        }

        Finish("Get Back!\n I Smell!", NotifyType.Enemies);
    }
}
