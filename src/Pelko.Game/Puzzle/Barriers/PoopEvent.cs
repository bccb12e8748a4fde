/*
 * Spends the front combo on barriers: Execute raises them, removes that combo from the queue and
 * ends the event after a short pause, and NextComboEvent follows.
 */
namespace Pelko.Game;

/// <summary>Raises or tops up the chosen column's barrier; a large combo, all of them to the full.</summary>
public sealed class PoopEvent() : ThrowAttackEvent(Block.BlockType.Poop)
{
    private const float Pause = 0.2f;

    public override void Execute()
    {
        var barriers = app.view.shitView.availableShit;
        if (Head.level == Combo.Level.Large)
        {
            barriers.ForEach(barrier => Raise(barrier, ShitController.MostHealth));
        }
        else
        {
            Raise(barriers[Column], Head.amount);
        }
        app.sounds.PlaySound(SoundsView.SoundName.Poop);
        app.model.combos.RemoveAt(0);
        Tweens.After(Pause, End);
    }

    public override PelkoEvent NextEvent() => new NextComboEvent();

    /// <summary>
    /// A standing pile adds to its health, clamped at MostHealth, so 2 plus 3 gives 3; one that is
    /// away drops in.
    /// </summary>
    private static void Raise(ShitController barrier, int health)
    {
        if (barrier.shielding)
        {
            barrier.addHealth(health);
        }
        else
        {
            barrier.dropDown(health);
        }
    }
}
