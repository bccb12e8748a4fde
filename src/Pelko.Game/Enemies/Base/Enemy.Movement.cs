namespace Pelko.Game;

public partial class Enemy
{
    public const int FrontRow = AIModel.Size - 1;

    private const float ColumnWidth = 1.25f;
    private const float BackRowDepth = -0.6f;
    private const float KnockbackTime = 0.2f;

    public EnemyPosition position;

    /// <summary>The cell that it last took.</summary>
    public BattlefieldPosition battlefield_position = new(0, 0);

    /// <summary>The world depth of one row.</summary>
    public float depthMultiplier = 0.975f;

    public float moveSpeed = 0.75f;

    /// <summary>An enemy may step into a cell held by one of lower score. Every score is 0, so none ever does.</summary>
    public float score;

    /// <summary>Set by a ground enemy while it is open.</summary>
    public bool noFlyOver;

    /// <summary>The hit under way has knocked it back already.</summary>
    public bool knockbackHappened;

    protected Tween? glide;

    public bool PermanentKnockback { get; set; }

    public bool IsWide => enemyWidth > 1;

    protected AIModel Field => app.model.aiModel;
    protected BattlefieldPosition Cell => Field.CellAt(position.x, position.y);
    protected BattlefieldEffect CellEffect => Field.EffectAt(position.x, position.y);

    /// <summary>Takes a cell, without freeing the one that it leaves.</summary>
    public virtual void ChangeOwnership(int x, int y) => GiveCells(x, y, this);

    /// <summary>Gives a cell to an enemy; a wide giver gives the cells beside it too.</summary>
    public virtual void ChangeOwnership(int x, int y, Enemy enemy) => GiveCells(x, y, enemy);

    /// <summary>Goes to a cell, at once if the time is 0. Ownership is a separate matter.</summary>
    public void setPosition(int x, int y, float time)
    {
        position = new EnemyPosition(x, y);
        glide?.Kill();
        if (time <= 0)
        {
            Node.Position = CellPlace(x, y);
            return;
        }
        if (IsGrounded)
        {
            app.sounds.Bip();
        }
        AnimateMove(CellPlace(x, y), time);
    }

    public virtual void AnimateMove(Vector3 target, float time) => glide = Node.Move(target, AttackAnimTime(time), Ease.InOutQuad);

    public void UpdatePosition(int index) => UpdatePosition(index, AttackAnimTime(moveSpeed));

    /// <summary>Moves to one of the battlefield's cells, changing places with whoever of its own layer is there.</summary>
    public void UpdatePosition(int index, float time)
    {
        var target = Field.battlefieldPositions[index];
        if (IsWide || target.Owner(enemyType) is { IsWide: true })
        {
            SwapRows(position.y, target.y, time);
            return;
        }
        if (target.Owner(enemyType) is { } occupant && occupant != this)
        {
            occupant.setPosition(position.x, position.y, time);
            ChangeOwnership(position.x, position.y, occupant);
        }
        else
        {
            app.controller.ClearOwner(this);
        }
        setPosition(target.x, target.y, time);
        ChangeOwnership(target.x, target.y);
    }

    /// <summary>Steps to the best cell around it. Staying put costs no action.</summary>
    public virtual bool MoveToFront()
    {
        ScoreEnemy();
        var best = GetSurroundingSpots().MaxBy(index => Field.ForwardScore(Field.battlefieldPositions[index]));
        if (Field.battlefieldPositions[best] == Cell)
        {
            return false;
        }
        UpdatePosition(best);
        turnsMade++;
        Log.Info($"{enemyName} has moved");
        return true;
    }

    public void ScoreEnemy() => score = 0;

    /// <summary>The indices of its own cell and of those around it that it may enter, back row first.</summary>
    public List<int> GetSurroundingSpots() =>
    [
        .. Field.battlefieldPositions
            .Where(cell => cell == Cell || (cell.IsWithinAStepOf(position) && MayEnter(cell)))
            .Select(cell => Field.battlefieldPositionIndex[cell.x, cell.y]),
    ];

    /// <summary>Steps towards the cell that covers most allies. It costs an action even if the enemy stays.</summary>
    public virtual bool MoveToGuard()
    {
        var step = PathFindToGuard();
        UpdatePosition(Field.battlefieldPositionIndex[step.x, step.y]);
        turnsMade++;
        return true;
    }

    public EnemyPosition PathFindToGuard() => new GuardSearch(this, Field, app.model.enemies).NextStep();

    /// <summary>Pushes the enemy, and those lined up behind it, one row back if there is room and no stone in the way.</summary>
    public void Knockback()
    {
        knockbackHappened = true;
        var column = position.x;
        var line = Enumerable.Range(0, position.y + 1).Reverse().Select(y => Field.CellAt(column, y).Owner(enemyType));
        var chain = line.TakeWhile(member => member is not null).OfType<Enemy>().ToList();
        if (chain.Count > position.y || chain.Exists(IsAnchored) || chain.Exists(IsWedged))
        {
            return;
        }

        var losesItsReach = position.y == FrontRow && attackType == AttackType.Melee;
        foreach (var member in Enumerable.Reverse(chain))
        {
            member.UpdatePosition(Field.battlefieldPositionIndex[column, member.position.y - 1], KnockbackTime);
        }
        if (!losesItsReach)
        {
            return;
        }
        Unprime(true);
        if (IsBoogered)
        {
            AnimateBoogered();
        }
        else
        {
            AnimateIdle();
        }

        bool IsWedged(Enemy member) => member.IsWide && InRow(member.position.y - 1).Except(chain).Any();
    }

    /// <summary>Where the enemy stands in the world when it is on a cell.</summary>
    protected Vector3 CellPlace(int x, int y) =>
        new((x - (Field.roomWidth - 1) / 2f) * ColumnWidth, Node.Position.Y, BackRowDepth - depthMultiplier * y);

    /// <summary>A stone, or a flyer that is perched over one.</summary>
    private static bool IsAnchored(Enemy enemy) => enemy.enemyName == EnemyName.Stone
        || (enemy is { enemyType: EnemyType.Flying, movementType: MovementType.Stationary, Cell.owner_ground.enemyName: EnemyName.Stone });

    private List<Enemy> InRow(int y) => [.. Field.Row(y).Select(cell => cell.Owner(enemyType)).OfType<Enemy>().Distinct()];

    /// <summary>A wide enemy needs a whole row, so all in its layer of both rows change places, each keeping its column.</summary>
    private void SwapRows(int first, int second, float time)
    {
        var movers = first == second ? [] : InRow(first).Concat(InRow(second)).ToList();
        movers.ForEach(app.controller.ClearOwner);
        foreach (var mover in movers)
        {
            mover.setPosition(mover.position.x, first + second - mover.position.y, time);
            mover.ChangeOwnership(mover.position.x, mover.position.y);
        }
    }

    private bool MayEnter(BattlefieldPosition cell) => enemyType switch
    {
        EnemyType.Ground => cell.owner_ground is null || cell.owner_ground.score < score,
        EnemyType.Flying => cell.owner_air is null || cell.owner_ground is { noFlyOver: true } || cell.owner_air.score < score,
        _ => true,
    };

    private void GiveCells(int x, int y, Enemy owner)
    {
        var reach = enemyWidth / 2;
        for (var column = Math.Max(x - reach, 0); column <= Math.Min(x + reach, Field.roomWidth - 1); column++)
        {
            Field.CellAt(column, y).SetOwner(owner);
        }
        owner.battlefield_position = Field.CellAt(x, y);
    }
}
