namespace Pelko.Game;

/// <summary>Drains all the hero's mana every round. The controller also lessens each of his gains while one is in the room.</summary>
public sealed class SuckerEnemy : WailerEnemy
{
    protected override EnemyReaction.Effect Spell => CastManaDrain;

    public bool CastManaDrain() => Wail(Sprite.cringe, ManaDrain);
}
