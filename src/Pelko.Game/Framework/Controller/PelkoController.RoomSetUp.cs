/*
 * Fills a room with its enemies or its boss and readies the set and the hero for it. CreateEnemies
 * resets the battlefield, places a boss or a layout cell by cell through PlaceEnemy, and pairs the
 * mirror haunts once all are standing. MakeAChampion draws from the enemies already placed, so it
 * belongs after that. StartRoom serves rooms of every kind, and opens the treasure or the shop
 * only while the room is not cleared. Choices that must outlast a visit, such as the layout and
 * the loose coins, are kept on the room.
 */
namespace Pelko.Game;

public partial class PelkoController
{
    /// <summary>
    /// Both tables are indexed by floor. A chance of 0 rules the event out whatever the trinkets
    /// add, since they only scale it.
    /// </summary>
    private static readonly float[] ChampionChanceByFloor = [0, 0.05f, 0.1f, 0.15f, 0.2f];
    private static readonly float[] AmbushChanceByFloor = [0, 0, 0.05f, 0.1f, 0.15f];

    /// <summary>Drops the last room's stand-in trinkets and lets the held ones choose new ones for a fight.</summary>
    public void PrestartRoom()
    {
        Log.Info("prestarting room");
        Array.Clear(Model.fakeTrinkets);
        // The fight is tested in the loop's condition, so in other rooms no trinket changes but
        // the display is still updated.
        for (var slot = 0; app.room.HoldsFight && slot < Sheet.trinkets.Count; slot++)
        {
            Sheet.trinkets[slot].ChangeTrinket(slot);
        }
        UpdateTrinkets();
    }

    /// <summary>Clears the battlefield's cells and fills them from the room's layout, or with the floor's boss.</summary>
    public void CreateEnemies(bool fromCurrentLayout)
    {
        Model.aiModel.ResetBattlefield();
        if (app.room.roomType == MapRoom.RoomType.Boss)
        {
            PlaceBoss();
        }
        else
        {
            var map = Model.mapModel;
            // The layout is drawn on the first visit only and kept on the room, so a later visit
            // brings the same one.
            if (!fromCurrentLayout && !app.room.visited)
            {
                app.room.enemyLayout = Rng.Pick(LayoutsFor(app.room.difficulty));
            }
            // Without a current layout to reuse, the one stored for the room is taken.
            map.currentRoomEnemyLayout = (fromCurrentLayout ? map.currentRoomEnemyLayout : null) ?? map.roomData[app.room.enemyLayout];
            PlaceLayout(map.currentRoomEnemyLayout);
        }
        PairMirrors();
    }

    /// <summary>Brings an enemy of a kind onto a cell, which the caller knows to be free.</summary>
    public Enemy PlaceEnemy(EnemyName kind, int x, int y, bool primed = false, float altitude = 0)
    {
        var enemy = Pool.Named("Enemies").Spawn(kind.ToString(), altitude * Vector3.UnitY, Euler.ToRotation(0, 180, 0)).Get<Enemy>();
        Model.enemies.Add(enemy);
        enemy.enemyName = kind;
        // This can only switch priming on; false leaves the enemy's own setting.
        enemy.startPrimed |= primed;
        // Zero or less means that nothing overrides the enemy's own health. The value is set
        // before Init runs.
        if (Model.enemyModel.enemies[kind].health is > 0 and var overriddenHealth)
        {
            enemy.health = overriddenHealth;
        }
        enemy.setPosition(x, y, 0);
        enemy.ChangeOwnership(x, y, enemy);
        enemy.Init();
        return enemy;
    }

    public void MakeAChampion()
    {
        // On floor 2, trinkets that sum to 0.5 halve the chance from 0.1 to 0.05, while a sum of
        // -0.5 raises it to 0.15.
        var factor = 1 - SlotTrinkets().Sum(trinket => trinket.ChampionChance());
        if (app.room.roomType != MapRoom.RoomType.Boss && Rng.Value < factor * ChampionChanceByFloor[Sheet.currentFloor])
        {
            CrownRandomEnemy();
        }
    }

    public void CrownRandomEnemy()
    {
        // Champions are left out, so calling this again crowns another enemy, or none when no
        // candidate remains.
        var candidates = Model.enemies.FindAll(enemy => enemy is { alive: true, championType: Enemy.ChampionType.NotAChampion });
        if (candidates.Count > 0)
        {
            var champion = Rng.Pick(candidates);
            // The draw starts at 1 to pass over the value 0, and Count is the bound that is never
            // drawn.
            champion.SetChampion((Enemy.ChampionType)Rng.Range(1, (int)Enemy.ChampionType.Count));
            // PlaceEnemy ran Init before there was a champion type, so it runs again with the type
            // set.
            champion.Init();
        }
    }

    public bool Ambush() =>
        Rng.Value < (1 - SlotTrinkets().Sum(trinket => trinket.AmbushChance())) * AmbushChanceByFloor[Sheet.currentFloor];

    /// <summary>Dresses the set and gives the hero his fresh start, in every kind of room.</summary>
    public void StartRoom()
    {
        boxController.ChangeRoomBox();
        View.decorationView.ShowDecorations();
        ShowLooseCoins();
        ResetBarriers();

        // Mana is emptied before the trinkets start, so that any they give is not wiped.
        Model.mana = Mana.None();
        SetActiveSpells(false, false);
        StartRoomWithTrinkets();
        StartRoundWithTrinkets();
        Model.spellModel.spellQueued = false;

        if (app.room is { cleared: false, roomType: MapRoom.RoomType.Treasure })
        {
            View.boxes.treasureRoom.InitiateRoom();
        }
        else if (app.room is { cleared: false, roomType: MapRoom.RoomType.Shop })
        {
            View.boxes.shopRoom.shop.Init();
        }
    }

    private List<int> LayoutsFor(int difficulty)
    {
        var (easy, normal, hard) = (Model.mapModel.layouts["easy"], Model.mapModel.layouts["normal"], Model.mapModel.layouts["hard"]);
        // Each row lists the wanted difficulty first and then its substitutes: at 1 with no normal
        // layouts, a hard one is used. First throws if all three lists are empty.
        List<int>[] choices = difficulty switch
        {
            0 => [easy, normal, hard],
            1 => [normal, hard, easy],
            _ => [hard, normal, easy],
        };
        return choices.First(layouts => layouts.Count > 0);
    }

    private void PlaceLayout(EnemyLayout layout)
    {
        const int FrontRow = 2;
        for (var row = 0; row <= FrontRow; row++)
        {
            for (var x = 0; x < app.room.width; x++)
            {
                // Layout rows run opposite to the battlefield's: row 0 goes to y 2, and row 2 to y
                // 0.
                PlaceIfOnItsLayer(layout.groundEnemies[row][x], Enemy.EnemyType.Ground, x, FrontRow - row);
                PlaceIfOnItsLayer(layout.airEnemies[row][x], Enemy.EnemyType.Flying, x, FrontRow - row);
            }
        }
    }

    private void PlaceIfOnItsLayer(EnemyName kind, Enemy.EnemyType layer, int x, int y)
    {
        // A kind that is missing from the table gives null and places nothing, and so does a
        // flying kind in the ground grid.
        if (Model.enemyModel.enemies.GetValueOrDefault(kind)?.enemyType == layer)
        {
            PlaceEnemy(kind, x, y);
        }
    }

    private void PlaceBoss()
    {
        const int Middle = 1;
        if (Model.useDebugBoss)
        {
            Model.bossName = Model.debugBoss;
        }
        var named = Array.FindAll(View.bosses, boss => boss.bossName == Model.bossName);
        // Several views may share the name. All of them join the enemies below, but only the last
        // is shown, placed and started; with none, the room gets no boss.
        if (named is not [.., var boss])
        {
            return;
        }

        // These two take row 1, which leaves row 0 in the same column free for the stone.
        var standsBeforeStone = Model.bossName is BossName.Gizzarda or BossName.Pyre;
        var row = standsBeforeStone ? 1 : 0;
        Model.enemies.AddRange(named);
        boss.Node.Active = true;

        // The sign comes first, while the boss is out of sight: time enough to read the pictures of a rig with many parts.
        Graphics.Warm(boss.Node);
        boss.setPosition(Middle, row, 0);
        boss.ChangeOwnership(Middle, row);
        boss.Init();
        if (standsBeforeStone)
        {
            PlaceEnemy(EnemyName.Stone, Middle, 0);
        }
    }

    /// <summary>Pairs haunts that face opposite ways, and makes one of each pair the real one.</summary>
    private void PairMirrors()
    {
        var unpaired = Model.enemies.OfType<MirrorHauntEnemy>().ToList();
        while (unpaired is [var first, _, ..])
        {
            // With two haunts facing left and one right, the first left one pairs with the right
            // one and the other stays without a pair.
            var partners = unpaired.FindAll(other => other.facing != first.facing);
            if (partners.Count > 0)
            {
                var partner = Rng.Pick(partners);
                (first.pair, partner.pair) = (partner, first);
                first.real = Rng.Value < 0.5f;
                partner.real = !first.real;
                unpaired.Remove(partner);
            }
            // The first leaves the list whether or not it found a partner, which is what ends the
            // loop.
            unpaired.Remove(first);
        }
    }

    private void ShowLooseCoins()
    {
        var coins = View.boxes.enemyRoom3x3.coinDecoration;
        // On the first visit the room gets one entry for each coin of the set, all false, so no
        // coin shows until an entry is set.
        if (app.room.coins.Length == 0)
        {
            app.room.coins = new bool[coins.Count];
        }
        foreach (var (index, coin) in coins.Index())
        {
            coin.Active = app.room.coins[index];
        }
    }

    /// <summary>Keeps the barriers in the middle, one for each column.</summary>
    private void ResetBarriers()
    {
        var barriers = View.shitView;
        // Five barriers in a room three wide leave (5 - 3) / 2 = 1 spare at each end, so indices 1
        // to 3 stay active.
        var spare = (barriers.shit.Count - app.room.width) / 2;
        barriers.availableShit.Clear();
        foreach (var (index, barrier) in barriers.shit.Index())
        {
            barrier.Node.Active = index >= spare && index < barriers.shit.Count - spare;
            if (barrier.Node.Active)
            {
                barrier.Reset();
                barriers.availableShit.Add(barrier);
            }
        }
    }
}
