/*
 * Works out what a won room pays and puts the rewards before the player. CalculateReward only
 * returns a number; SpawnCoins adds the amount it is given to the sheet through ModifyCoins and
 * spreads the flying coins over a short time. Boss trinkets and other pickups are offered and
 * cleared separately from the coins.
 */
namespace Pelko.Game;

public partial class PelkoController
{
    private const int RoomReward = 2;
    private const int BossReward = 12;
    private const float CoinChanceForEachLuck = 0.1f;
    private const float CoinShowerTime = 0.25f;

    /// <summary>The coins for the room just won.</summary>
    public int CalculateReward()
    {
        var coins = app.room.roomType == MapRoom.RoomType.Boss ? BossReward : RoomReward;
        // Luck 3 gives a 30% chance of one more coin.
        coins += Rng.Value < Sheet.getLuck() * CoinChanceForEachLuck ? 1 : 0;
        coins += app.trinkets.ExtraCoins();
        coins += Model.didntTakeDamage ? 1 : 0;
        coins += Model.startWithHalfHeart && Model.endWithHalfHeart ? 1 : 0;
        // The multiplier adds and does not multiply: each point of it draws 1 to 3 coins more, so
        // 2 gives between 2 and 6.
        coins += Enumerable.Range(0, Sheet.pelkoRoomModifiers.rewardMultiplier).Sum(_ => Rng.Range(1, 4));
        coins += app.trinkets.DoubleReward() ? 2 : 0;
        // With this unlock a plain room without extras pays 2 - 1 = 1.
        return coins - (Model.progression.Unlocked(Unlocks.EverythingIsTerrible) ? 1 : 0);
    }

    /// <summary>Pays the coins at once and lets them fly one after another.</summary>
    public void SpawnCoins(int amount)
    {
        for (var coin = 0; coin < amount; coin++)
        {
            // Five coins start at 0, 0.05, 0.1, 0.15 and 0.2 seconds. For an amount of zero the
            // loop never reaches the division.
            Tweens.After(coin * CoinShowerTime / amount, SpawnCoin);
        }
        Tweens.After(0, () => ModifyCoins(amount));
    }

    public void SpawnCoin()
    {
        var coin = View.coinTemplateView.Node.Clone();
        coin.Active = true;
        coin.Get<CoinView>().Init();
    }

    /// <summary>Offers two different trinkets, free.</summary>
    public void CreateBossRewards()
    {
        var first = Offer(View.bossRewardParents[0]);
        first.SetTrinket(0);
        // The first trinket's name is passed to be left out, so that one has to be drawn before
        // this.
        Offer(View.bossRewardParents[1]).SetTrinket([first.trinket.enumName], 0);

        static TrinketPickupView Offer(Node place)
        {
            var pickup = Templates.Instantiate(TrinketPickupView.Template, place).Get<TrinketPickupView>();
            pickup.Node.ResetPose();
            pickup.SetClickable(true);
            return pickup;
        }
    }

    public void RemovePickups()
    {
        World.FindAll<SpellPickup>().ForEach(pickup => pickup.HopAndDisappear());
        World.FindAll<TrinketPickupView>().ForEach(pickup => pickup.HopAndDisappear());
    }

    public void RemoveRewards(List<Node> rewards)
    {
        rewards.ForEach(reward => Pool.Named("Pool").Despawn(reward));
        rewards.Clear();
    }

    /// <summary>
    /// ShowLooseCoins reads this entry, so a coin taken stays gone when the room is entered again.
    /// </summary>
    public void RemoveMapCoin(int index) => app.room.coins[index] = false;

    public void HideRewardBag() => View.rewardBags.ForEach(bag => bag.Active = false);
}
