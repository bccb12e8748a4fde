namespace Pelko.Game;

/// <summary>One rule of an enemy: the conditions it needs, what the enemy then does, and what kind of action that is.</summary>
public sealed record EnemyReaction(Cause cause, EnemyReaction.Effect effect, Cause result)
{
    private const Cause NeverRequired = Cause.OneAction | Cause.Spelled;

    /// <summary>An action counts itself, and says whether the enemy did anything.</summary>
    public delegate bool Effect();

    [Flags]
    public enum ReactionCause
    {
        Nothing = 0,
        CanAttack = 1 << 0,
        CanMove = 1 << 1,
        CanSpell = 1 << 2,
        CanSpawn = 1 << 3,
        Attacking = 1 << 4,
        Moving = 1 << 5,
        Spellcasting = 1 << 6,
        Spawned = 1 << 7,
        InFrontRow = 1 << 8,
        Defended = 1 << 9,
        Defending = 1 << 10,
        Primed = 1 << 11,
        Boogered = 1 << 12,
        HasStatusFog = 1 << 13,
        OneAction = 1 << 14,
        TwoActions = 1 << 15,
        Spelled = 1 << 16,
    }

    public bool WillReact(Cause conditions) => (cause & ~NeverRequired & ~conditions) == 0;

    public bool React() => effect();

    public Cause ResultingCondition() => result;
}
