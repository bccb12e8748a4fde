/*
 * Sends AttackBone before the base class plays the combo, so it goes out for a miss or a mega
 * attack too.
 */
namespace Pelko.Game;

/// <summary>Throws a bone.</summary>
public sealed class BoneAttackEvent() : ThrowAttackEvent(Block.BlockType.Bone)
{
    public override void Execute()
    {
        app.Notify(PelkoNotification.AttackBone, app.events);
        base.Execute();
    }
}
