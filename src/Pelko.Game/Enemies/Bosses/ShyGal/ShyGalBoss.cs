namespace Pelko.Game;

/// <summary>
/// Hides among two mimics, which are of this class without the <see cref="Enemy.boss"/> flag. A hit only knocks her mask off; given the
/// chance, she puts it back on and deals the three out afresh.
/// </summary>
public sealed partial class ShyGalBoss : Boss
{
    public const string MimicTemplate = "Shy Gal Mimic";

    /// <summary>The three have 1, 2 and 3 actions. Only the sum is shown, so that counting does not give her away.</summary>
    private const int ActionsOfAll = 6;

    private readonly List<Enemy> mimics = [];
    private bool masked;

    public bool isMasked => masked;

    private bool IsAboutToReset => boss && !masked && !IsBoogered;

    public override void Init()
    {
        InitBoss(actions: 1);
        app.view.guiSide.bossHeartView.SetMoves(ActionsOfAll);
        AddRule(Cause.CanSpell, ResetBoss, Cause.Spelled);
        AddWalkerRules();
        if (boss)
        {
            ResetBoss(make_dust: false);
        }
        else
        {
            // She wears no number, so neither may they.
            DestroyHealthIndicator();
        }
    }

    public override bool CanSpell() => boss && !masked;

    public override bool CanMove() => !InFrontRow() && (boss || app.model.enemies is not [ShyGalBoss { IsAboutToReset: true }, ..]);

    public override bool MoveToFront()
    {
        if (InFrontRow() || Field.CellAt(position.x, position.y + 1).owner_ground is { primed: true })
        {
            return false;
        }
        StepForward();
        return true;
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (IsOutOfPlay)
        {
            return;
        }
        if (!boss)
        {
            app.sounds.ShyMaskHit();
            AddCurse(1);
            SpawnDust();
            timeToDie();
        }
        else if (masked)
        {
            RemoveMask();
            Resisted();
        }
        else
        {
            app.sounds.ShyHurt();
            base.Hurt(damage, source, statusEffects, column);
        }
    }

    public override void timeToDie()
    {
        if (boss)
        {
            ClearCompany(makeDust: true);
        }
        base.timeToDie();
    }

    public override void Despawn()
    {
        base.Despawn();
        if (!boss)
        {
            EnemyPools.Enemies.Despawn(Node);
        }
    }

    public bool ResetBoss() => ResetBoss(make_dust: true);

    /// <summary>Deals out a cell in each column and the numbers of actions. All three then act in full, even mid-round.</summary>
    public bool ResetBoss(bool make_dust)
    {
        DropBoogers();
        Unprime(true);
        AnimateIdle();
        ClearCompany(make_dust);

        List<int> rows = [0, 0, 1];
        List<int> actions = [1, 2, 3];
        var cells = Enumerable.Range(0, AIModel.Size).Select(column => new EnemyPosition(column, Rng.Take(rows))).ToList();
        StripOwnership();
        StandOn(Rng.Take(cells));
        if (make_dust)
        {
            SpawnDust();
        }
        totalTurns = Rng.Take(actions);
        while (cells.Count > 0)
        {
            var cell = Rng.Take(cells);
            CreateMimic(cell.x, cell.y, Rng.Take(actions));
        }
        ResetTurn();
        ResetMask();
        return true;
    }

    public void CreateMimic(int x, int y, int actions)
    {
        var mimic = EnemyPools.Enemies.Spawn(MimicTemplate, Vector3.Zero, Node.Rotation).Get<ShyGalBoss>();
        app.model.enemies.Add(mimic);
        mimic.StandOn(new EnemyPosition(x, y));
        mimic.Init();
        mimic.totalTurns = actions;
        mimic.ResetTurn();
        mimics.Add(mimic);
        app.model.enemyTurnsGoneUnused = 0;
    }

    public void StripOwnership() => app.controller.ClearOwner(this);

    public void SetOwnership() => ChangeOwnership(position.x, position.y);

    private void StandOn(EnemyPosition cell)
    {
        setPosition(cell.x, cell.y, 0);
        SetOwnership();
    }

    /// <summary>The mimics die; anything else in the room just goes.</summary>
    private void ClearCompany(bool makeDust)
    {
        foreach (var mimic in mimics.Where(mimic => !mimic.IsOutOfPlay))
        {
            if (makeDust)
            {
                mimic.SpawnDust();
            }
            mimic.timeToDie();
        }
        mimics.Clear();
        app.model.enemies.FindAll(enemy => enemy != this).ForEach(enemy => enemy.Despawn());
    }
}
