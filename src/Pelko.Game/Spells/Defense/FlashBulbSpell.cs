using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Each enemy has an even chance of being blind for a turn.</summary>
public sealed class FlashBulbSpell() : DefenseSpell(SpellName.FlashBulb, "50% of Blinding Enemies", ManaSize.M, IconCell.At(2, 1))
{
    protected override void TakeEffect()
    {
        foreach (var enemy in app.model.WalkEnemies().Where(_ => Rng.Value > 0.5f))
        {
            enemy.Blind(1, true);
        }

        app.view.spellAttackView.flashBulbView.Flash();
        Finish("Bright Light\nMight Blind\nBaddies!", NotifyType.Enemies);
    }
}
