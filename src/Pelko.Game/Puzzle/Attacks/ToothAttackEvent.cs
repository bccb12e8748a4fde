/*
 * Raises the tooth notification first, then lets the base class carry out the throw.
 */
namespace Pelko.Game;

/// <summary>Throws a tooth.</summary>
public sealed class ToothAttackEvent() : ThrowAttackEvent(Block.BlockType.Tooth)
{
    public override void Execute()
    {
        app.Notify(PelkoNotification.AttackTooth, app.events);
        base.Execute();
    }
}
