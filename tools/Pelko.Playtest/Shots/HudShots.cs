/*
 * Shows the display bare at the start of a battle, then has Fill load it with spells, mana, coins,
 * trinkets and a boss's health. Most signs are raised by calling the controller and views
 * directly, and the menus by setting the event that brings them up. The signs are put away again
 * before the hero moves to a treasure room, where the replacing of a trinket is shown. All of it
 * runs in one battle, so each picture inherits what was left on the display.
 */
namespace Pelko.Playtest;

/// <summary>The display as a run begins, then as full as it gets, with each of its signs and menus.</summary>
public sealed class HudShots : ShotScript
{
    protected override void Run()
    {
        Driver.StartBattle();
        ShootAfter(2.5f, "start");

        Fill();
        App.controller.GUINotification("Pick A Trinket To Replace", GUINotificationView.NotifyType.Spell, App.sheet.spells[0], false);
        ShootAfter(1.4f, "full");

        App.controller.ShowDamageUp();
        App.controller.ShowManaDrain();
        App.controller.ShowActionPointGain(2);
        App.controller.DisableSpell(false);
        App.view.guiSide.missView.Show();
        App.view.primeWarning.Active = true;
        App.view.guiSide.cancelView.Show(CancelView.Where.NextToSpells);
        ShootAfter(0.7f, "signs");

        Driver.Run(2);
        // The points go to zero before the event is set, so that it finds the hero with nothing
        // left to spend.
        App.controller.SetActionPoints(0);
        App.events.SetEvent(new ChanceToCastSpellEvent());
        // Only the full projection has the panel pulled out over the room, so only there is it
        // clicked before the picture.
        if (App.model.isFullProjection)
        {
            Driver.Click(App.view.pulloutCollider_Hiding);
        }

        ShootAfter(1, "end-turn");
        Driver.Press(Key.Escape);
        ShootAfter(0.2f, "pause");

        // The second press closes the pause menu opened by the first, which would otherwise lie
        // over the next picture.
        Driver.Press(Key.Escape);
        App.events.SetEvent(new PuzzleSpellEvent());
        ShootAfter(0.6f, "puzzle-spell");
        App.controller.HideNotifications(false);
        App.view.guiSide.cancelView.Hide();
        BossHeartViewHide.RequestHide();
        // Puts the hero straight into a treasure room of this map, and the move event then plays
        // the entry. First throws if the map has no such room.
        App.controller.mapController.SetCurrentRoom(
            App.model.mapModel.rooms.Cast<MapRoom>().First(room => room is { roomType: MapRoom.RoomType.Treasure }));
        App.events.SetEvent(new MoveToRoomEvent(NavigationArrowView.Direction.Up));
        ShootAfter(7, "treasure");

        // A trinket taken with every pocket full, which brings the panel out over the room.
        App.sheet.trinkets.Clear();
        App.sheet.trinkets.AddRange([new BoomTrinket(), new CloverTrinket(), new CloverTrinket(), new BoomTrinket()]);
        App.controller.UpdateTrinkets();
        App.model.trinketReward = TrinketName.Clover;
        App.events.SetEvent(new TrinketReplaceEvent());
        ShootAfter(1.5f, "treasure-replace");
        // Gives up the trinket in the first pocket, the answer that the replace event is waiting
        // for.
        App.events.SetEvent(new TrinketChosenToReplaceEvent(0));
        Driver.RunUntil(App.events.Is<TreasureChosenEvent>);
    }

    private static void Fill()
    {
        var (hero, side) = (App.controller, App.view.guiSide);
        // Sorting by name length before DistinctBy keeps the longest name in each category: of two
        // names with 12 and 9 letters in one category, the 12 stays. At most five spells result,
        // one per category, which tests the width of the panel.
        var longest = Enum.GetValues<SpellName>().Where(App.model.spellModel.spells.ContainsKey).Select(App.model.spellModel.Make)
            .OrderByDescending(spell => spell.name.Length).DistinctBy(spell => spell.category).Take(5).ToList();
        // The higher slot goes first, since removing slot 1 would move slot 2 down. Slot 0 stays,
        // and its cost is set below.
        hero.RemoveSpell(2);
        hero.RemoveSpell(1);
        longest.ForEach(spell => hero.AddSpell(hero.SetSpellCost(spell)));
        App.sheet.spells[0].cost = [2, 0, 2, 0, 2, 0];
        hero.UpdateSpellManaText();
        hero.UpdateMana([4, 0, 4, 2, 4, 4], updateSpells: true);
        hero.Hearts.modifyHealth(-1.5f, 0);
        hero.Hearts.modifyHealth(0, 1.5f);
        hero.ModifyCoins(27);
        hero.SetActionPoints(9);
        // Trinkets, stickers and the boss's heart are set on the side panel itself, so these lines
        // fill the picture without a trinket being won or a boss being met.
        side.ShowTrinket(0, new BoomTrinket(), 3);
        side.ShowTrinket(1, new CloverTrinket(), null);
        side.defenseStickers[SpellName.OldPillow].Active = side.defenseStickers[SpellName.BarbedWire].Active = true;
        side.bossHeartView.Node.Active = true;
        side.bossHeartView.SetHealth(48);
    }
}
