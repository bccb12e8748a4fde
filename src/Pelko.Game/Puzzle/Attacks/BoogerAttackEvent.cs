/*
 * Announces the attack, then lets the base class play the combo with a flick in place of its hurl.
 */
namespace Pelko.Game;

/// <summary>Flicks a booger, which sticks instead of hurting.</summary>
public sealed class BoogerAttackEvent() : ThrowAttackEvent(Block.BlockType.Booger)
{
    public override void Execute()
    {
        app.Notify(PelkoNotification.AttackBooger, app.events);
        base.Execute();
    }

    /// <summary>
    /// The hit goes to the enemy aimed at, without the second look for the closest one that the
    /// base class takes.
    /// </summary>
    protected override void Throw(HeroThrow arm, Enemy target, int amount)
    {
        app.Notify(PelkoNotification.EnemyHurt, app.events);
        arm.Throw(Block.BlockType.Booger, target, Column, HeroThrow.Style.Flick, () => target.Booger(amount));
    }
}
