/*
 * Gives the base class its count and its hit, which sticks one booger on the target if it is still
 * among the model's enemies.
 */
namespace Pelko.Game;

/// <summary>The trinkets' free boogers.</summary>
public sealed class BoogerAtStartEvent() : ThrowAtStartEvent(Block.BlockType.Booger)
{
    protected override int Throws => app.trinkets.BoogerAtRoomStart();

    public override PelkoEvent NextEvent() => new ResetCameraAtStartEvent();

    protected override void ThrowAtEnemy(Enemy target, int column)
    {
        if (app.model.enemies.Contains(target))
        {
            target.Booger(1);
        }
    }
}
