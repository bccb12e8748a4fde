/*
 * Checks buying, cancelling and healing in the hall's shop, and a shop room on an ordinary floor.
 * The hall tests enter at the shop station with a prepared sheet, act through Buy and Cancel, and
 * compare coins, trinkets and stands. The last test builds its own arena and does not use Enter.
 */
using static Pelko.Game.GamblingModel;

namespace Pelko.Game.Tests;

public sealed class ShopTests : HallTest
{
    [Theory]
    [InlineData(0, 1280)]
    [InlineData(1, 960)]
    public void ACancelledPrickComesBackForExactlyWhatItsTagSaid(int sales, int width)
    {
        Enter(ShopStation, app => Hold(app, [.. Enumerable.Repeat(TrinketName.SteamSale, sales)]), width);
        // A SteamSale takes 2 off the ware's own price, but never below 1: a ware of 5 would cost
        // 3 with one sale.
        var (prick, price) = (Ware(0).trinket, Math.Max(Ware(0).price - 2 * sales, 1));
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Assert.Equal(price, Hall.shop.PriceTags[0].GetPrice());
            Buy(0);
            Assert.Equal(Purse - price, Sheet.coins);
            Cancel();
            Assert.Equal(Purse, Sheet.coins);
            // The very same trinket has to return to the stand, and the second pass shows that it
            // can be bought and cancelled again at an unchanged price.
            Assert.Same(prick, Ware(0).trinket);
        }
    }

    [Fact]
    public void AUsedPrickStaysSoldWhenTheNextIsCancelled()
    {
        Enter(ShopStation, app =>
        {
            // With the other categories removed, spells[0] is an attack, the spell on which the
            // prick is used below.
            app.sheet.spells.RemoveAll(spell => spell.category != SpellElement.SpellCategory.Attack);
            Rig(0);
        });
        // Single throws unless exactly one stand holds a DamagePrickTrinket, so the test depends
        // on the stock that the rigged draws produce.
        var stand = Enumerable.Range(0, Shop.ItemStands).Single(stand => Ware(stand).trinket is DamagePrickTrinket);
        var damage = Sheet.spells[0].baseDamage;
        Buy(stand);
        Driver.Click(Visit.App.view.spells[0]);
        Visit.RunToRest();
        Buy(2);
        Cancel();

        // The used prick stays paid for, 5 coins for 1 damage, while the ware bought after it is
        // refunded in full.
        Assert.Equal((Purse - 5, damage + 1), (Sheet.coins, Sheet.spells[0].baseDamage));
        Assert.Null(Hall.shop.GetPickup(stand));
    }

    [Fact]
    public void EveryHeartCostsItsTagAndNoneIsSoldToTheHealthy()
    {
        Enter(ShopStation, app =>
        {
            Hold(app, TrinketName.SteamSale);
            app.sheet.hitPoints -= 2;
        });
        // Two hit points are missing, so the third tap must sell nothing: two hearts at 1 coin
        // leave Purse - 2.
        for (var tap = 0; tap < 3; tap++)
        {
            Buy(Shop.HeartStand);
        }

        Assert.Equal((Purse - 2, Sheet.getHitPoints()), (Sheet.coins, (int)Sheet.hitPoints));
        Assert.Equal(1, Hall.shop.PriceTags[Shop.HeartStand].GetPrice());
    }

    [Fact]
    public void EdenBuysTrinketsAndMakesRoomForTheFifth()
    {
        Enter(ShopStation, app =>
        {
            app.sheet.pelkoType = CharacterSheet.PelkoType.Eden;
            Hold(app, TrinketName.RatTail, TrinketName.RatTail, TrinketName.RatTail);
            // The fixed draws put the same trinket on both stands. The first purchase fills the
            // fourth slot, and the second has to replace the one in slot 0.
            Rig(0, index: 1);
        });
        var offered = Ware(0).trinket.enumName;
        Buy(0);
        Buy(1);
        ReplaceTrinket(0);

        Assert.Equal([offered, TrinketName.RatTail, TrinketName.RatTail, offered], Sheet.trinkets.Select(trinket => trinket.enumName));
        Assert.Equal(Purse - 14, Sheet.coins);

        // What a later cancel undoes starts after the replacement.
        Visit.App.controller.gamblingController!.RestoreShopState();
        Assert.Equal(Purse - 14, Sheet.coins);
        Assert.Null(Hall.shop.GetPickup(1));
    }

    [Fact]
    public void AFloorsShopIsStockedOnceSellsNothingAndIsLeftByItsSign()
    {
        using var driver = new Driver();
        var app = new Arena(driver).App;
        // The room behind the exit is turned into a shop before the room ends, so that the hero
        // walks into it next.
        var room = app.model.mapModel.Neighbour(app.room, app.room.exitDirection);
        room.roomType = MapRoom.RoomType.Shop;
        app.events.SetEvent(new RoomEndEvent());
        driver.RunUntil(app.events.Is<ShopStartEvent>);
        driver.Run(4);
        (app.sheet.coins, app.sheet.hitPoints) = (Purse, 1);

        // The hero has coins and is hurt, so an unchanged purse means that the shop refused to
        // sell, not that nothing could be bought.
        driver.Click(Assert.Single(World.FindAll<HeartPickupView>()));
        driver.Click(app.view.boxes.shopRoom.shop.GetPickup(0)!);
        driver.Click(World.Find<ShopExitView>()!);
        driver.RunUntil(() => app.room != room);

        Assert.Equal(Purse, app.sheet.coins);
    }

    private TrinketPickupView Ware(int stand) => Hall.shop.GetPickup(stand)!.Get<TrinketPickupView>();

    private void Buy(int stand)
    {
        Driver.Click(Hall.shop.GetPickup(stand)!);
        Driver.Run(1.5f);
    }

    private void Cancel()
    {
        Driver.Click(Visit.App.view.guiSide.cancelView);
        Visit.RunToRest();
    }
}
