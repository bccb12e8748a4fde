/*
 * Gives the base class its throw count, hit and next step. Targets are picked before the throws
 * land, so a hit plays its sound but hurts only an enemy still in the model.
 */
namespace Pelko.Game;

/// <summary>The first step of a fight: the trinkets' free bones.</summary>
public sealed class BoneAtStartEvent() : ThrowAtStartEvent(Block.BlockType.Bone)
{
    protected override int Throws => app.trinkets.BoneAtRoomStart();

    public override PelkoEvent NextEvent() => new BoogerAtStartEvent();

    protected override void ThrowAtEnemy(Enemy target, int column)
    {
        app.sounds.PlaySound(SoundsView.SoundName.ProjectileHit);
        if (app.model.enemies.Contains(target))
        {
            target.Hurt(app.board.BoneDamage(), Enemy.AttackImmunity.ReducePuzzleDamage, null, column);
        }
    }
}
