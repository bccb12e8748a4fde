namespace Pelko.Game;

/// <summary>Each scream takes an action point from the hero's next turn.</summary>
public sealed class ScreecherEnemy : WailerEnemy
{
    protected override EnemyReaction.Effect Spell => CastFear;

    public bool CastFear() => Wail(Sprite.cringe, ReduceActionPoints);
}
