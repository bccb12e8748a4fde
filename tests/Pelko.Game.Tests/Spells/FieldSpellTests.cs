/*
 * Plays defence spells and items in a battle set up by hand and checks what they leave on the
 * field: rows, health, poison, priming, barriers, or the next room and floor. A test places its
 * enemies first, then casts, taps a column if the spell asks for one, and in most cases lets the
 * cast finish before it looks. Enemies are kept in local arrays in the order of placing, so the
 * expected lists follow that order and not the order on the field.
 */
namespace Pelko.Game.Tests;

/// <summary>The defence spells and items that act on the battlefield, or leave it.</summary>
public sealed class FieldSpellTests : SpellFixture
{
    /// <summary>
    /// Taken from the spell model, so a new EffectSpell joins the test by itself. The two
    /// exceptions are left out by name.
    /// </summary>
    public static TheoryData<SpellName> SpellsThatStayInTheRoom =>
    [
        .. new SpellModel().spells.Values.OfType<EffectSpell>().Select(spell => spell.enumName)
            .Except([SpellName.Teleport, SpellName.Metronome]),
    ];

    [Theory]
    [MemberData(nameof(SpellsThatStayInTheRoom))]
    public void AnySpellCanBeCastWithoutMovesAtAWideEnemy(SpellName name)
    {
        var wide = PlaceWide();
        // The spell under test takes slot 0; the second spell gives those that work on a held
        // spell some company.
        Hold(name, SpellName.Addy);
        Game.model.mana = Mana.Each(_ => Mana.Limit);
        Game.controller.SetActionPoints(0);
        Game.events.SetEvent(new IdleEvent());
        TapSlot(0);
        // The spell decides which pick it asks for, so the test answers whichever event is
        // current. If none of the three is, the cast needed no pick.
        if (Game.events.Is<PuzzleSpellEvent>())
        {
            TapTile(8, 0);
        }
        else if (Game.events.Is<SpellModifySpellEvent>())
        {
            TapSlot(0);
        }
        else if (Game.events.Is<SelectSpellColumn>())
        {
            TapColumn(0);
        }

        FinishCast();
        // The wide enemy must still be the one found in all three columns of row 0, so no effect
        // may have moved it or freed part of its cells.
        Assert.All(Enumerable.Range(0, 3), x => Assert.Same(wide, Game.controller.GetGroundEnemy(x, 0)));
        Driver.Run(1);
        Assert.NotNull(Driver.FindPointOn(Game.view.spells[0].Node));
        Assert.NotNull(Driver.FindPointOn(Game.board.Tiles().First().Node));
    }

    /// <summary>
    /// Column 0 starts in rows 1 and 2 and moves to 0 and 1 with both beans. In column 1 the Dip
    /// and the Fly share row 1 and move to 0 only with the ButterBean. Column 2 is full, so its
    /// enemy stays in row 2.
    /// </summary>
    [Theory]
    [InlineData(SpellName.PintoBean, "0 1 1 1 2")]
    [InlineData(SpellName.ButterBean, "0 1 0 0 2")]
    public void BeansPushQueuesBack(SpellName spell, string rows)
    {
        Enemy[] enemies =
        [
            Place(EnemyName.Dip, 0, 1), Place(EnemyName.Dip, 0, 2), Place(EnemyName.Dip, 1, 1), Place(EnemyName.Fly, 1, 1),
            Place(EnemyName.Dip, 2, 2),
        ];
        // These two only fill up column 2 and are not tracked, so the expected string has five
        // rows for seven enemies.
        Place(EnemyName.Dip, 2, 1);
        Place(EnemyName.Dip, 2, 0);
        Cast(spell);
        FinishCast();
        Assert.Equal(rows, string.Join(' ', enemies.Select(enemy => enemy.position.y)));
    }

    /// <summary>
    /// Three enemies are primed: Peace calms one of them and leaves 2, the other two spells calm
    /// all three.
    /// </summary>
    [Theory]
    [InlineData(SpellName.Peace, 2)]
    [InlineData(SpellName.Melatonin, 0)]
    [InlineData(SpellName.D20, 0)]
    public void EnemiesAreUnprimed(SpellName spell, int left)
    {
        Enemy[] enemies = [.. Enumerable.Range(0, 3).Select(x => Place(EnemyName.Dip, x, 2))];
        Array.ForEach(enemies, enemy => enemy.Prime());
        Cast(spell);
        Assert.Equal(left, enemies.Count(enemy => enemy.primed));
    }

    [Fact]
    public void FlashBulbDrawsForEachEnemy()
    {
        // Nine Dips and then nine Flies fill the same nine cells: n = 13 is a Fly in column 1, row
        // 1.
        var enemies = Enumerable.Range(0, 18).Select(n => Place(n < 9 ? EnemyName.Dip : EnemyName.Fly, n % 3, n / 3 % 3)).ToList();
        Cast(SpellName.FlashBulb);
        // One draw for the whole field would blind 0 or 18, so a count from 1 to 17 shows that
        // enemies are drawn for separately.
        Assert.InRange(enemies.Count(enemy => enemy.blind == 1), 1, 17);
        FinishCast();
    }

    /// <summary>
    /// Column 0 holds a Dip and a Fly in different rows and both are hit; column 1 is empty, so
    /// that shot touches nobody.
    /// </summary>
    [Theory]
    [InlineData(0, "1 1 0")]
    [InlineData(1, "0 0 0")]
    public void SnotRocketBoogersItsColumnAndHurtsNobody(int column, string boogers)
    {
        Enemy[] enemies =
            [Place(EnemyName.Dip, 0, 0, health: 5), Place(EnemyName.Fly, 0, 2, health: 5), Place(EnemyName.Dip, 2, 2, health: 5)];
        Cast(SpellName.SnotRocket);
        TapColumn(column);
        FinishCast();
        Assert.Equal(boogers, string.Join(' ', enemies.Select(enemy => enemy.boogerCounter)));
        Assert.All(enemies, enemy => Assert.Equal(5, enemy.health));
    }

    [Fact]
    public void BeckoningFingerTurnsTheColumn()
    {
        Enemy[] column = [.. Enumerable.Range(0, 3).Select(y => Place(EnemyName.Dip, 1, y))];
        Cast(SpellName.BeckoningFinger);
        // The enemy from row 0 goes to the end of the column and is the only one poisoned.
        Assert.Equal([column[1], column[2], column[0]], Game.controller.EnemyColumn(1));
        Assert.Equal([1, 0, 0], column.Select(enemy => enemy.poison));
    }

    [Fact]
    public void BeckoningFingerPoisonsAWideEnemyWhereItStands()
    {
        var wide = PlaceWide();
        Cast(SpellName.BeckoningFinger);
        // Poisoned once, although it covers three columns, and still at column 1, row 0.
        Assert.Equal((1, 0, 1), (wide.position.x, wide.position.y, wide.poison));
    }

    [Fact]
    public void LeakyBatteryDealsTwoToAllWhateverTheItemDamage()
    {
        // If the bonus of 3 were added, the enemies with 5 health would drop to 0 instead of 3.
        Game.sheet.addItemDamage(3);
        Enemy[] enemies =
            [Place(EnemyName.Dip, 0, 0, health: 5), Place(EnemyName.Dip, 1, 1, health: 2), Place(EnemyName.Fly, 2, 2, health: 5)];
        Cast(SpellName.LeakyBattery);
        FinishCast();
        Assert.Equal([3, 0, 3], enemies.Select(enemy => enemy.getHealth()));
    }

    /// <summary>
    /// Each broken obstacle costs the exposed enemies 1 health, so two obstacles take them from 5
    /// to 3. The last Dip shares its cell with the Fly and keeps its 5.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void QuakeHurtsTheExposedByTheObstaclesBroken(int obstacles)
    {
        Enemy[] enemies =
            [Place(EnemyName.Dip, 0, 2, health: 5), Place(EnemyName.Fly, 1, 2, health: 5), Place(EnemyName.Dip, 1, 2, health: 5)];
        for (var x = 0; x < obstacles; x++)
        {
            Place(EnemyName.Dip, x, 0).enemyName = x == 0 ? EnemyName.Stone : EnemyName.Shit;
        }

        Cast(SpellName.Quake);
        FinishCast();
        Assert.Equal([5 - obstacles, 5 - obstacles, 5], enemies.Select(enemy => enemy.health));
        // Only the three enemies remain, so the obstacles must be gone from the model as well.
        Assert.Equal(enemies, Game.model.enemies);
    }

    [Theory]
    [InlineData(BossName.Duke, EnemyName.Fly)]
    [InlineData(BossName.Peeper, EnemyName.Pooter)]
    public void TheD10ReplacesEnemiesInTheirCells(BossName boss, EnemyName becomes)
    {
        Game.model.bossName = boss;
        Place(EnemyName.Pooter, 2, 1);
        Cast(SpellName.D10);
        FinishCast();
        Assert.Equal(becomes, Assert.Single(Game.model.enemies).enemyName);
        Assert.Same(Game.model.enemies[0], Game.controller.GetAirEnemy(2, 1));
    }

    [Fact]
    public void ThePoopRaisesABarrierInThePickedColumn()
    {
        Place(EnemyName.Dip, 0, 0);
        Cast(SpellName.ThePoop);
        Driver.Run(2);
        TapColumn(2);
        FinishCast();
        // A barrier that is not shielding counts as 0, whatever health it holds.
        Assert.Equal([0, 0, 1], Game.view.shitView.shit.Select(barrier => barrier.shielding ? barrier.health : 0));
    }

    [Fact]
    public void TeleportLeadsToTheNextRoom()
    {
        Place(EnemyName.Dip, 0, 0);
        // Read before the cast, because the current room changes with it.
        var next = Game.model.mapModel.Neighbour(Game.room, Game.room.exitDirection);
        Cast(SpellName.Teleport);
        Driver.RunUntil(() => Game.room == next && (Game.events.IsHerosTurn || Game.events.Is<TreasureStartEvent>()));
    }

    [Theory]
    [InlineData(SpellName.Teleport)]
    [InlineData(SpellName.TrapDoor)]
    public void LeavingTheFloorStopsPlayAndToleratesLostStickers(SpellName spell)
    {
        Place(EnemyName.Dip, 0, 0);
        // Puts a room guard on the hero, so that ResetModifiers below has something to clear after
        // the floor is left.
        Cast(SpellName.TrashLid);
        Game.model.progression.Unlock(Unlocks.PelkoTheNimble);
        Game.room.roomType = MapRoom.RoomType.Boss;
        Cast(spell);

        Assert.Equal(2, Game.sheet.currentFloor);
        Assert.False(Game.events.IsHerosTurn || Game.events.Is<MoveToRoomEvent>());
        Game.controller.ResetModifiers();
        Assert.Empty(Game.sheet.pelkoModifierObjects);
    }

    private Enemy PlaceWide()
    {
        var wide = Place(EnemyName.Dip, 1, 0, health: 99);
        (wide.enemyWidth, wide.boss) = (3, true);
        // Place ran while the enemy still had its first width, so ownership is taken again once
        // the width is 3.
        wide.ChangeOwnership(1, 0);
        return wide;
    }
}
