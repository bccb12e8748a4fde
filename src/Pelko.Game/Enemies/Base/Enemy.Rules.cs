namespace Pelko.Game;

// An enemy describes its situation as a word of condition bits, and takes the first of its rules that the word satisfies.
public partial class Enemy
{
    public readonly List<EnemyReaction> reactions = [];
    public Cause conditions;
    public EnemyReaction? nextAction;

    /// <summary>Actions in a round, before bonuses.</summary>
    public int totalTurns;

    /// <summary>Every action counts itself here.</summary>
    public int turnsMade;

    public bool extraTurns;

    /// <summary>Lengthens the wait after its next spell or summons.</summary>
    public float actTimeOverride;

    /// <summary>Actions in this round, bonuses included.</summary>
    public int turns
    {
        get => totalTurns + (extraTurns ? 1 : 0) + (IsBerserk ? 1 : 0) + (championType == ChampionType.ExtraMove ? 1 : 0);
        set => totalTurns = value;
    }

    public virtual bool CanAttack() => attackType != AttackType.None;

    public virtual bool CanMove() => movementType != MovementType.Stationary;

    public virtual bool CanSpell() => false;

    public virtual bool CanSpawn() => false;

    public virtual bool InFrontRow() => position.y == FrontRow;

    /// <summary>Whether an ally that has to come close to attack stands behind it.</summary>
    public virtual bool Defending() => Field.battlefieldPositions.Exists(cell =>
        cell.x == position.x && cell.y < position.y && (FightsClose(cell.owner_ground) || FightsClose(cell.owner_air)));

    public virtual bool WillMove() => Plans(Cause.Moving);

    public virtual bool WillSkip() => false;

    public bool WillAttack() => Plans(Cause.Attacking);

    public bool WillPrime() => Plans(Cause.Primed);

    /// <summary>Whether it plans anything else, such as a spell.</summary>
    public bool WillAct() => nextAction is not null && !WillMove() && !WillAttack() && !WillPrime() && !WillSkip();

    public bool WillTakeTurn() => turnsMade < turns;

    /// <summary>Like <see cref="WillTakeTurn"/>, but a spent enemy also forgets its conditions.</summary>
    public bool TurnsLeft()
    {
        if (!WillTakeTurn())
        {
            conditions = Cause.Nothing;
        }
        return WillTakeTurn();
    }

    public void AddExtraTurns() => extraTurns = true;

    public void RemoveAugs() => extraTurns = false;

    public virtual void ResetTurn()
    {
        if (championType == ChampionType.Regen)
        {
            AddHealth(1);
        }
        turnsMade = app.sheet.pelkoRoundModifiers.slow ? turns - 1 : 0;
        conditions = When(primed, Cause.Primed);
    }

    public void PlanNextMove()
    {
        nextAction = null;
        if (IsBoogered || isDying || (alive && health <= 0))
        {
            return;
        }

        // The tests may read the last word, and some kinds' tests have side effects, so each is asked once and in this order.
        var word = When(HasStatus(EnemyStatusView.EnemyStatus.Fog), Cause.HasStatusFog)
            | When(CanAttack(), Cause.CanAttack)
            | When(CanMove(), Cause.CanMove)
            | When(CanSpell(), Cause.CanSpell)
            | When(CanSpawn(), Cause.CanSpawn)
            | When(InFrontRow(), Cause.InFrontRow)
            | When(Defending(), Cause.Defending)
            | When(turns - turnsMade == 2, Cause.TwoActions)
            | When(turns - turnsMade == 1, Cause.OneAction);
        conditions = word | (conditions & Cause.Moving) | When(primed, Cause.Primed);
        nextAction = reactions.Find(rule => rule.WillReact(conditions));
    }

    /// <summary>Carries out the plan and, with actions left, makes the next. Says whether the enemy did anything.</summary>
    public bool Act()
    {
        if (nextAction is not { } rule)
        {
            return false;
        }
        var acted = rule.React();
        conditions |= When(acted, rule.result);
        if (WillTakeTurn())
        {
            Field.actingEnemies.Add(this);
            PlanNextMove();
        }
        else
        {
            nextAction = null;
        }
        return acted;
    }

    /// <summary>Appends a rule. Its result decides in which step of the enemies' turn the action runs.</summary>
    protected void AddRule(Cause cause, EnemyReaction.Effect action, Cause result = Cause.Nothing) =>
        reactions.Add(new EnemyReaction(cause, action, result));

    /// <summary>Walks to the front row, primes there and attacks.</summary>
    protected void AddWalkerRules()
    {
        AddRule(Cause.CanAttack | Cause.InFrontRow | Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanAttack | Cause.InFrontRow, Prime, Cause.Primed);
        AddRule(Cause.CanMove, MoveToFront, Cause.Moving);
    }

    /// <summary>Primes and attacks from wherever it stands.</summary>
    protected void AddStanderRules()
    {
        AddRule(Cause.CanAttack | Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanAttack, Prime, Cause.Primed);
    }

    /// <summary>One action a round, walking to the front row to prime and attack there.</summary>
    protected void InitWalker()
    {
        totalTurns = 1;
        AddWalkerRules();
    }

    /// <summary>One action a round, priming and attacking from wherever it stands.</summary>
    protected void InitStander()
    {
        totalTurns = 1;
        AddStanderRules();
    }

    /// <summary>Attacks when it can, and otherwise steps in front of its allies.</summary>
    protected void AddGuardRules()
    {
        AddStanderRules();
        AddRule(Cause.CanMove, MoveToGuard, Cause.Moving);
    }

    private static Cause When(bool holds, Cause cause) => holds ? cause : Cause.Nothing;

    private static bool FightsClose(Enemy? enemy) => enemy?.attackType is AttackType.Melee or AttackType.Jump;

    private bool Plans(Cause result) => nextAction is not null && (nextAction.result & result) != 0;
}
