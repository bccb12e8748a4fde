namespace Pelko.Game;

/// <summary>Throws the tile that a spell took off the board, so the hit counts as a spell's.</summary>
public sealed class FlickAttackEvent() : ThrowAttackEvent(Block.BlockType.Flick)
{
    protected override void HurtEnemy(Enemy enemy, int amount)
    {
        var bonus = app.controller.SlotTrinkets().Sum(trinket => trinket.AddToSpellDamage());
        enemy.Hurt(amount + bonus, Enemy.AttackImmunity.ReduceSpellDamage, null, Column);
    }
}
