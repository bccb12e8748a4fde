/*
 * Resets what the last room left behind, fills the new room and marks it on the map. Execute
 * clears the fight's flags and enemies first, then resets the hero's stats and spells, and only
 * then branches into StartFight or StartQuietRoom. NextEvent makes the same split between fights
 * and quiet rooms, and picks a quiet room's event by its type.
 */
namespace Pelko.Game;

/// <summary>Prepares whatever room the hero has entered, and branches by its type.</summary>
public sealed class RoomStartEvent : PelkoEvent
{
    /// <summary>Lets the camera finish its glide into the room, which also deals the board.</summary>
    private const float EntryTime = 0.5f;

    public override void Execute()
    {
        RoomStatusLog.Write(app, "Room Start Event:");
        ForgetLastRoom();
        ResetHero();
        var looseCoins = app.view.boxes.enemyRoom3x3.coinDecoration;
        // All loose coins are hidden before the branch, as a coin room then switches a single one
        // on.
        foreach (var coin in looseCoins)
        {
            coin.Active = false;
        }

        if (app.room.HoldsFight)
        {
            StartFight();
        }
        else
        {
            StartQuietRoom(looseCoins);
        }
        app.controller.StartRoom();
        RevealOnMap();

        // Ordinary fights wait half a second before they end this event; boss rooms and quiet
        // rooms go on at once.
        if (app.room.HoldsFight && app.room.roomType != MapRoom.RoomType.Boss)
        {
            Tweens.After(EntryTime, End);
        }
        else
        {
            End();
        }
    }

    public override PelkoEvent NextEvent()
    {
        if (app.room.HoldsFight)
        {
            // Choosing the next event also starts the spells for this room, so a second call would
            // start them again.
            app.sheet.spells.ForEach(spell => spell.RoomStart());
            return new BoneAtStartEvent();
        }
        return app.room.roomType switch
        {
            MapRoom.RoomType.Treasure => app.room.cleared ? new TreasureChosenEvent() : new TreasureStartEvent(),
            MapRoom.RoomType.Shop => new ShopStartEvent(),
            MapRoom.RoomType.BoneGame => new BoneGameEvent(),
            _ => new IdleEvent(),
        };
    }

    private void ForgetLastRoom()
    {
        var model = app.model;
        model.iAmSpelling = model.waitTilAttackIsFinished = false;
        app.controller.RemoveBattlefieldEffects();
        model.didntTakeDamage = model.firstTurn = true;
        // Hit points come in halves: 2.5 leaves 0.5 and sets the flag, 3 leaves 0 and does not.
        model.startWithHalfHeart = app.sheet.hitPoints % 1 == 0.5f;
        model.needleSpellUses = 0;
        model.isFogCountering = model.isEnemyCountering = false;
        model.counteringFog.Clear();
        app.controller.RemoveEnemies();
    }

    private void ResetHero()
    {
        var controller = app.controller;
        controller.ResetSpellReadyAlerts();
        controller.ResetModifiers();
        controller.PrestartRoom();
        controller.UpdateStats();
        controller.ResetActionPoints();
        controller.ResetSpellModifiers();
        controller.UpdateSpellDamage();
        // The view may have more slots than the hero has spells; the spare ones are left alone.
        foreach (var slot in app.view.spells.Take(app.sheet.spells.Count))
        {
            slot.EnableSpell();
        }
    }

    private void StartFight()
    {
        app.controller.SteadyCamera(true, 0.25f);
        // RevealOnMap sets visited later in Execute, so here it still tells of earlier visits, and
        // a room is counted once.
        if (!app.room.visited)
        {
            app.model.mapModel.enemyEncounters++;
        }
        app.controller.CreateEnemies(fromCurrentLayout: false);
        app.controller.MakeAChampion();
        // Only trinkets that give a positive amount lead to a change of health.
        foreach (var healing in app.controller.SlotTrinkets().Select(trinket => trinket.AddToHealth()).Where(amount => amount > 0))
        {
            app.controller.Hearts.modifyHealth(healing, 0);
        }
    }

    /// <summary>
    /// Shows or hides what a room without a fight contains. Cases that break go on to steady the
    /// camera below; those that return skip it.
    /// </summary>
    private void StartQuietRoom(IReadOnlyList<Node> looseCoins)
    {
        switch (app.room.roomType)
        {
            case MapRoom.RoomType.Treasure:
                app.view.boxes.treasureRoom.occupied.Active = !app.room.cleared;
                break;
            case MapRoom.RoomType.Shop:
                app.view.boxes.shopRoom.occupied.Active = !app.room.cleared;
                break;
            case MapRoom.RoomType.BoneGame when !app.room.cleared:
                app.controller.boneGameController.ShowBoneGame();
                app.view.boneGameExitButton.Node.Active = true;
                break;
            // A cleared bone room shows no game and no exit button, and only has its camera
            // steadied.
            case MapRoom.RoomType.BoneGame:
                break;
            case MapRoom.RoomType.Coin:
                Rng.Pick(looseCoins).Active = true;
                break;
            case MapRoom.RoomType.Start or MapRoom.RoomType.EnemyEncounter:
                // The layout editor works on the current layout, which would otherwise be that of the last fight.
                app.model.mapModel.currentRoomEnemyLayout = app.model.mapModel.roomData.ElementAtOrDefault(app.room.enemyLayout);
                return;
            default:
                return;
        }
        app.controller.SteadyCamera(false, 0.5f);
    }

    private void RevealOnMap()
    {
        app.room.visited = app.room.seen = true;
        // Only sides with an open door reveal their neighbour, which becomes seen but not visited.
        // The map is redrawn after all the flags are set.
        foreach (var (side, _) in app.room.doors.Where(door => door.Value))
        {
            app.model.mapModel.Neighbour(app.room, side).seen = true;
        }
        app.view.mapView.UpdateMap();
    }
}
