/*
 * Decides what the Loaf does and what its blows cost. Init ties causes to actions: it walks until
 * it is in the front row, then primes and strikes, and once in a fight it covers the middle of the
 * board with goo. MoveToFront crushes the next row before stepping into it, and any corny dips
 * there fly on as bullets that BulletsConnect turns into damage. The strike's damage waits in
 * HurtAllPoopsOrDamage until the attack animation calls it. Being hurt fills the row it stood in
 * with dips.
 */
namespace Pelko.Game;

/// <summary>Fills a row and stomps over whatever is in its way. Every hit knocks it back and leaves dips to tread on.</summary>
public sealed partial class LoafBoss : Boss
{
    public const string CornBullet = "Corn_Bullet";

    private const float CrushDelay = 0.8f;
    private const float CornTimeARow = 0.3f;
    private const int GooForEachCrushed = 2;
    private const int StrikeGoo = 5;
    private const int BigGoo = 6;
    private const int BigGooMargin = 2;

    /// <summary>
    /// Set by BigGooSpell and cleared only in Init, which limits the big goo to one cast a fight.
    /// </summary>
    private bool hasCastBigGoo;

    protected override Vector3 PrimeMarkerPlace => Node.Position + new Vector3(-0.35f, 1.3f, -0.2f);

    public override void Init()
    {
        InitBoss(actions: 2);
        (hasCastBigGoo, PermanentKnockback) = (false, true);
        AddRule(Cause.CanSpell, BigGooSpell);
        // The three rules for the front row differ in one cause: Primed strikes, TwoActions primes
        // and strikes in one go, and the plain one only primes.
        AddRule(Cause.CanAttack | Cause.InFrontRow | Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanAttack | Cause.InFrontRow | Cause.TwoActions, AttackTwice, Cause.Attacking);
        AddRule(Cause.CanAttack | Cause.InFrontRow, Prime, Cause.Primed);
        AddRule(Cause.CanMove, MoveToFront, Cause.Moving);
    }

    public override bool CanMove() => !InFrontRow();

    public override bool WillMove() => CanMove();

    public override bool CanSpawn() => !InFrontRow();

    /// <summary>
    /// Asking for turnsMade to be 1 makes the goo a second action, never the opening one. At an
    /// initialHealth of 25 it needs a health of 12.5 or less.
    /// </summary>
    public override bool CanSpell() => health <= initialHealth / 2f && turnsMade == 1 && !hasCastBigGoo;

    public override bool MoveToFront()
    {
        if (!InFrontRow())
        {
            // The row ahead must be emptied before the base moves the boss into it, and position.y
            // still names the old row here.
            Crush(position.y + 1);
        }
        return base.MoveToFront();
    }

    public override bool Attack()
    {
        base.Attack();
        // The goo belongs to the strike, so it does not count as an action of its own.
        return GooSpell(StrikeGoo, spendTurn: false);
    }

    /// <summary>Primes and strikes within one attack step.</summary>
    public bool AttackTwice()
    {
        Log.Info("attacking twice!");
        return PrimeAndAttack();
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        // Read before the base call, which can knock the boss back: hit in row 3, it leaves its
        // dips in row 3 wherever it ends up. Row 0 is raised to 1.
        var row = Math.Max(position.y, 1);
        base.Hurt(damage, source, statusEffects, column);
        Log.Info($"Loaf health is at {health}");
        // Asked only after the base call, since this very hit may have finished it.
        if (!IsOutOfPlay)
        {
            SpawnDips(row);
        }
    }

    public bool SpawnDips(int row)
    {
        var cornChance = health > initialHealth / 2 ? 0.25f : 0.5f;
        foreach (var cell in Field.Row(row).Where(cell => cell.owner_ground is null))
        {
            // The count is taken anew for each cell, so a corny dip that already counts keeps the
            // next cells plain. The chance is 0.25 above half health and 0.5 from there down.
            var isCorny = app.controller.TotalEnemiesOfType(EnemyName.CornyDip) == 0 && Rng.Value < cornChance;
            Spawn(isCorny ? EnemyName.CornyDip : EnemyName.Dip, cell.x, row);
        }
        return true;
    }

    /// <summary>The blow covers every column, and any one barrier keeps it off the hero.</summary>
    public void HurtAllPoopsOrDamage()
    {
        // The list is fixed before any damage, so a barrier that breaks under this blow still
        // shields the hero from it.
        var barriers = app.view.shitView.availableShit.Where(barrier => barrier.shielding).ToList();
        barriers.ForEach(barrier => barrier.shieldDamage(1));
        if (barriers.Count == 0)
        {
            Log.Info($"dodge chance is {DodgeChance}");
        }
        // The dodge is rolled only when no barrier stood, because && stops at the first false.
        if (barriers.Count == 0 && !IsDodged())
        {
            app.view.pelkoHurt.Hurt();
            app.controller.TakeDamage(-HalfHeart, this);
            app.sounds.Impact();
        }
    }

    public bool BigGooSpell()
    {
        hasCastBigGoo = true;
        turnsMade++;
        AnimateBigGoo();
        BigGooSpellEffect();
        return true;
    }

    /// <summary>
    /// With a board 9 wide, the goo may fall in columns 2 to 6.
    /// </summary>
    public void BigGooSpellEffect() =>
        app.board.Goo(BigGoo, tile => tile.position.x >= BigGooMargin && tile.position.x < app.board.width - BigGooMargin);

    public bool GooSpell(int amount = 4, bool spendTurn = true)
    {
        app.board.Goo(amount);
        turnsMade += spendTurn ? 1 : 0;
        return true;
    }

    /// <summary>The corn arrives in these columns.</summary>
    public void BulletsConnect(IEnumerable<int> columns)
    {
        var (damage, hasStruck) = (0f, false);
        var barriers = columns.Select(column => EnemyStrikes.BarrierAt(app, column));
        // A barrier always takes its hit, while each open column rolls its own dodge and drops out
        // if that succeeds. With one barrier, one dodge and one miss of the dodge, the barrier
        // loses 1 and the hero HalfHeart. The damage is added up and dealt as a single hit.
        foreach (var barrier in barriers.Where(barrier => barrier is not null || !IsDodged()))
        {
            barrier?.shieldDamage(1);
            damage += barrier is null ? HalfHeart : 0;
            hasStruck = true;
        }
        if (damage > 0)
        {
            app.view.pelkoHurt.Hurt();
            app.controller.TakeDamage(-damage, this);
        }
        if (hasStruck)
        {
            Quake(1);
        }
    }

    // The cells are freed at once, for the step; the victims stay in sight until the foot comes down.
    private void Crush(int row)
    {
        // The list is needed because DeleteEnemy frees the cells that the query reads.
        var victims = Field.Row(row).Select(cell => cell.owner_ground).OfType<Enemy>().ToList();
        var corn = victims.FindAll(victim => victim.enemyName == EnemyName.CornyDip);
        var stomp = Tweens.Sequence(Node).Wait(CrushDelay);
        foreach (var victim in victims)
        {
            if (corn.Contains(victim))
            {
                // The throw must stand before the victim's Despawn in the sequence, as it reads
                // the position of a node that destroy: false has kept.
                stomp.Then(() => MakeCornBullet(victim.position.x, row, victim.Node.Position + new Vector3(0, 0.25f, 0), CornTimeARow));
            }
            app.controller.aiController.DeleteEnemy(victim, destroy: false, skipOnDeath: false);
            stomp.Then(victim.DeathGibs).Then(victim.OnDeath).Then(victim.Despawn);
        }
        if (corn.Count > 0)
        {
            stomp.At(row * CornTimeARow + 0.9f, () => BulletsConnect(corn.Select(dip => dip.position.x)));
        }
        // Three victims make 6 goo, and an empty row makes none.
        GooSpell(GooForEachCrushed * victims.Count, spendTurn: false);
    }

    /// <summary>Only trinkets help against the Loaf.</summary>
    private bool IsDodged() => DodgeChance is > 0 and var chance && Rng.Value <= chance;

    private float DodgeChance => app.controller.SlotTrinkets().Sum(trinket => trinket.AddToDodge());
}
