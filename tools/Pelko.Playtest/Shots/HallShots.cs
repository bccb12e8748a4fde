/*
 * Plays each station of the hall with real clicks, and lets it come to rest before walking on. The
 * walks are relative: from the wheel, one step back reaches the cups, two steps forward the shop,
 * and one more the chapter intro. The intro runs on into the game, where the first room is emptied
 * and the next one turned into a shop.
 */
namespace Pelko.Playtest;

/// <summary>The hall's three stations at rest and at play, and the chapter intro that follows.</summary>
public sealed class HallShots : ShotScript
{
    protected override void Run()
    {
        var visit = new HallVisit(Driver);
        var hall = visit.Hall;
        Shoot("wheel");
        Driver.Click(hall.wheelSpin);
        ShootAfter(7.1f, "wheel-stopped");
        ShootAfter(1.8f, "wheel-prize");
        visit.RunToRest();

        visit.Walk(-1);
        Shoot("cups");
        Driver.Click(hall.cupGamble);
        ShootAfter(1.2f, "cups-offer");
        // The cups can't be picked until they have been shuffled into a clickable state, so the
        // click on the third waits for the first to report it.
        Driver.RunUntil(() => hall.cupGamble.cups[0].clickable);
        Driver.Click(hall.cupGamble.cups[2]);
        ShootAfter(1.95f, "cups-result");
        visit.RunToRest();

        visit.Walk(1);
        visit.Walk(1);
        Shoot("shop");
        Driver.Click(hall.shop.GetPickup(0)!);
        ShootAfter(1.5f, "prick");
        // The prick is called off here, so that the hall can come to rest and the hero can walk
        // on.
        Driver.Click(visit.App.view.guiSide.cancelView);
        visit.RunToRest();

        visit.Walk(1);
        Shoot("intro-arrival");
        ShootAfter(1, "intro-turned");
        ShootAfter(2, "intro-walk");

        // There may be no application yet while the scene changes; the null-conditional call then
        // compares as false and the wait goes on. The floor is read only after this.
        Driver.RunUntil(() => Scenes.Current == SceneNames.Game && PelkoApplication.Current?.events.Is<IdleEvent>() == true);
        var app = Driver.Floor;
        app.controller.DespawnEnemies();
        // The neighbour has to become a shop before the room ends, as the hero is about to leave
        // through that exit.
        app.model.mapModel.Neighbour(app.room, app.room.exitDirection).roomType = MapRoom.RoomType.Shop;
        app.events.SetEvent(new RoomEndEvent());
        Driver.RunUntil(app.events.Is<ShopStartEvent>);
        ShootAfter(4, "shop-room");
    }
}
