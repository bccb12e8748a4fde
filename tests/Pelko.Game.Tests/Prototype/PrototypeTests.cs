/*
 * Drives the prototype's turn controller, combo queue, timer and tile bonuses inside a started
 * battle, and checks which of their components the shipped scene contains. SetUpPrototype adds the
 * bonuses and the controller to the global node, because the scene comes without them; Advance
 * then steps the controller and collects its statuses. The combo tests use the scene's own queue
 * and find the signs by node name. Time passes only when the driver runs, so delays are given as
 * explicit runs.
 */
namespace Pelko.Game.Tests;

public sealed class PrototypeTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheControllerPlaysATurnOfAnAttackTheEnemiesAnswerAndAReward()
    {
        var (app, god) = SetUpPrototype();
        god.changeStatus("enter room");
        Assert.Equal(["idle", "idle"], Advance(god, 2));

        god.changeStatus("cast spell");
        // With no action points left, the attack is followed by the enemies' turn before the
        // controller comes back to idle.
        app.controller.SetActionPoints(0);
        Assert.Equal(["show attack", "hurt enemies", "start enemy turn", "reset idle", "idle"], Advance(god, 5));
        Assert.False(god.enemyCamera.Enabled);

        god.Node.Get<TileBonuses>().setBonus("poop", [1]);
        god.changeStatus("stat bonus");
        Assert.Equal(["poop bonus", "start enemy turn"], Advance(god, 2));

        // Without enemies the hurt step leads to the rewards. That status stays put under
        // nextState(false), and only nextState(true) leaves it.
        app.controller.DespawnEnemies();
        god.changeStatus("hurt enemies");
        Assert.Equal(["earn rewards", "earn rewards"], Advance(god, 2));
        god.nextState(true);
        Assert.Equal("room cleared", god.status);
    }

    [Fact]
    public void TheShippedSceneHoldsOnlyTheHitTargetAndTheComboQueue()
    {
        driver.StartBattle();
        Type[] prototype =
        [
            typeof(GodController), typeof(GodCrane), typeof(TileBonuses), typeof(GameReaction), typeof(HurtAnimation),
            typeof(ActionColumnsController), typeof(AttackColumnController), typeof(ColumnHighlightController),
            typeof(EnemyTargetingLightController), typeof(SpotlightController), typeof(TargetController),
            typeof(AttackAnimationController), typeof(AttackController), typeof(MissAttacks), typeof(PelkoArmController),
            typeof(PelkoHandController), typeof(PuzzleObjectController), typeof(SpellSign), typeof(ThrowSpellController),
            typeof(WallController), typeof(WallView), typeof(CurrentAttack), typeof(DialogBoxController), typeof(DialogResponseController),
            typeof(ActionPointController), typeof(DamageAmountController), typeof(EndTurnController), typeof(GainsController),
            typeof(KeyController), typeof(ManaCostController), typeof(MaxTimeController), typeof(TimerController),
        ];
        // Sorted by type name, so the order in which the components were added does not matter.
        Assert.Equal(
            [typeof(BoogerDip), typeof(Hurt)],
            Global.Named(Global.Name).Components.Select(part => part.GetType()).OrderBy(type => type.Name));
        Assert.Single(World.FindAll<Combos>());
        // Compares exact types, so a class derived from one of these would not be found.
        Assert.DoesNotContain(World.FindAll<Component>(), part => prototype.Contains(part.GetType()));
    }

    /// <summary>
    /// Bones of 3 show sign 1, teeth of 4 sign 2 and poop of 7 sign 3. Hearts and pee have one sign
    /// whose texture is shifted instead; a null offset means there is no shift to check.
    /// </summary>
    [Theory]
    [InlineData(ManaType.Bone, 3, "Combo Bone 1", null, null)]
    [InlineData(ManaType.Tooth, 4, "Combo Tooth 2", null, null)]
    [InlineData(ManaType.Booger, 5, "Combo Booger 2", null, null)]
    [InlineData(ManaType.Poop, 7, "Combo Poop 3", null, null)]
    [InlineData(ManaType.Heart, 1, "Combo Heart", 0f, 0f)]
    [InlineData(ManaType.Heart, 3, "Combo Heart", 0.5f, 0f)]
    [InlineData(ManaType.Pee, 6, "Combo Pee", 0.25f, 0.3333f)]
    public void AQueuedComboShowsItsSignFromThePool(ManaType type, float amount, string sign, float? u, float? v)
    {
        driver.StartBattle();
        driver.Run(1);
        World.FindAll<Combos>().Single().addToQueue(type, amount);

        // The suffix is that of the pool's first copy, so the name also shows that the sign came
        // from the pool.
        var shown = World.FindNamed($"{sign} 001") ?? throw new InvalidOperationException($"No {sign} is shown.");
        Assert.True(shown.Get<Animator>().Enabled);
        if (u is { } x && v is { } y)
        {
            // The amount is shown by the second material, whose offset picks the part of the
            // texture to display.
            var offset = shown.Get<MeshRenderer>().Materials[1].Offset;
            Assert.Equal((x, y), (offset.X, offset.Y));
        }
    }

    [Fact]
    public void AnAttackPausesTheQueueUntilItIsUnpausedAndItsSignGoesBackToThePool()
    {
        driver.StartBattle();
        driver.Run(1);
        var combos = World.FindAll<Combos>().Single();
        combos.addToQueue(ManaType.Pee, 1);
        combos.addToQueue(ManaType.Bone, 8);
        // Comes out before the 8 although it is queued after it: the first bone sign below is
        // number 1, and number 3 waits for the unpausing.
        combos.addToQueue(ManaType.Bone, 2);
        driver.Run(0.1f);
        Assert.NotNull(World.FindNamed("Combo Pee 001"));

        driver.Run(1);
        var bone = World.FindNamed("Combo Bone 1 001");
        Assert.NotNull(bone);
        driver.Run(3);
        // Three seconds are enough for the sign to go, but not for the next attack to start, since
        // the queue is paused until Unpause is called.
        Assert.False(bone.Active);
        Assert.True(combos.hasAttackCombosQueued());

        combos.Unpause();
        driver.Run(0.1f);
        Assert.NotNull(World.FindNamed("Combo Bone 3 001"));
        Assert.False(combos.hasCombosQueued());
    }

    [Fact]
    public void TheTimerRunsOnlyInThePlayersTurnAndAMessageEndsThat()
    {
        var (_, god) = SetUpPrototype();
        var label = god.Node.Label("", 1);
        label.Node.Add(new TimerController { maxtime = 2 }).enableTimer();
        god.changeStatus("idle");
        driver.Run(0.5f);
        // The status is changed by a message to the global node instead of a direct call. Half a
        // second of the 2 has passed by then, so the label must stay at 1.5 through the next five
        // seconds.
        Global.Send("changeStatus", "start enemy turn");
        driver.Run(5);
        Assert.Equal("1.5", label.Text);
    }

    [Fact]
    public void BonusesAreServedBoogerFirstAndAStartedOneStays()
    {
        var bonuses = new TileBonuses();
        bonuses.setBonus("bone", [2, 1]);
        // Asking for the type also starts the bonus and sets currentAttack. That is why bone is
        // still answered below after a booger bonus arrives, and booger only once bone has been
        // cleared.
        Assert.Equal(("bone", "bone 2"), (bonuses.bonusAttackType(), bonuses.currentAttack));

        bonuses.setBonus("booger", [1]);
        bonuses.setBonus("bone", [1]);
        Assert.Equal("bone", bonuses.bonusAttackType());
        bonuses.clearBonusAttack();
        Assert.Equal("booger", bonuses.bonusAttackType());
        bonuses.clearBonusAttack();
        Assert.Equal(2, bonuses.bonusAttackLevel());
    }

    /// <summary>
    /// The spread runs the query at once, so the steps are taken during the call, and each status
    /// is read right after its own step.
    /// </summary>
    private static List<string> Advance(GodController god, int steps) => [.. Enumerable.Range(0, steps).Select(_ =>
    {
        god.nextState(false);
        return god.status;
    })];

    private (PelkoApplication, GodController) SetUpPrototype()
    {
        driver.StartBattle();
        // The bonuses are put on the global node before the controller joins them there, and tests
        // reach them through the controller's node.
        var (app, global) = (Driver.Floor, Global.Named(Global.Name).With(new TileBonuses()));
        return (app, global.Add(new GodController
        {
            mainCamera = app.view.mainCamera.cam,
            pelkoCamera = global.Child("Hero Camera").Add(new Camera()),
            enemyCamera = global.Child("Enemy Camera").Add(new Camera()),
            missAndRewardCamera = global.Child("Reward Camera").Add(new Camera()),
            attackAnimations = global.Child("Props"),
        }));
    }
}
