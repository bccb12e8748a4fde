/*
 * Decides the game at the moment a cup is lifted, by one roll that does not depend on which cup it
 * was. The payout goes onto the character sheet at once, and the returned sequence only plays the
 * reveal. When that ends, the table is made ready again, unless a won trinket finds no free slot:
 * then TrinketReplaceEvent takes over.
 */
namespace Pelko.Game;

/// <summary>Rolls what lies under the lifted cup, and pays it out.</summary>
public sealed class CupGameResultEvent : CupEvent
{
    private const float TrinketUpTo = 0.33f;
    private const float SmallPrizeUpTo = 0.66f;
    private const float ShowerDelay = 1.25f;
    private const int ShowerHearts = 10;

    public override void Execute()
    {
        var roll = Rng.Value;
        // Worked out before the prize is given, because WinTrinket adds to the list that is
        // counted here.
        var needsSlot = roll <= TrinketUpTo && app.sheet.trinkets.Count >= PelkoModel.TrinketSlots;
        // The arms are tried from the top: 0.8 loses, 0.5 wins coins or a heart, and 0.33 or less
        // wins the trinket.
        var result = roll switch
        {
            > SmallPrizeUpTo => Lose(),
            > TrinketUpTo => Rng.Range(0, 2) == 1 ? WinCoins() : WinSoulHeart(),
            _ => WinTrinket(needsSlot),
        };
        if (needsSlot)
        {
            // The arrows, the idle clerk and the table stay as they are here, since
            // ResumeAfterReplacement restores them once a slot is given.
            result.Then(() => app.events.SetEvent(new TrinketReplaceEvent()));
            return;
        }

        Hall.shop.UpdatePrices();
        result.Then(Hall.cupClerkView.AnimateIdle).Then(Hall.gamblingCameraView.ShowArrows).Then(Table.ReadyGame);
    }

    public override PelkoEvent NextEvent() => new GamblingEvent();

    private Sequence Lose()
    {
        app.sounds.SkullGameLose();
        Hall.cupClerkView.AnimateDisappointed();
        return Tweens.Sequence(Hall).Wait(1).Then(app.sounds.PelkoHurt).Wait(1).Then(Table.PutDownCups);
    }

    private Sequence WinCoins()
    {
        var coins = Rng.Value < 0.5f ? 4 : 6;
        Table.controller.ModifyCoins(coins);
        return Reveal(Hall.coinView.Mint(mostRoll: 0), $"You Won {coins} Coins!", app.sounds.PelkoHappy)
            .At(ShowerDelay, () => Table.SpawnCoins(coins));
    }

    private Sequence WinSoulHeart()
    {
        app.sheet.addSoulHearts(1);
        app.controller.Hearts.UpdateHearts();
        return Reveal(Templates.Instantiate(HeartPickupView.SoulTemplate), "You Won A Soul Heart!", app.sounds.PelkoHappy)
            .At(ShowerDelay, () => Table.SpawnHearts(ShowerHearts));
    }

    private Sequence WinTrinket(bool needsSlot)
    {
        if (!needsSlot)
        {
            app.sheet.trinkets.Add(app.model.trinketModel.Make(app.model.trinketReward));
            app.controller.UpdateTrinkets();
        }

        // The middle is only a passing place, as Reveal moves the prize to the selected cup before
        // it grows.
        return Reveal(Table.SetTrinket(app.model.trinketReward, CupGamble.Middle), "You Won A Trinket!", app.sounds.PelkoVeryHappy);
    }

    private Sequence Reveal(Node prize, string notice, Action voice)
    {
        app.sounds.SkullGameWin();
        Hall.cupClerkView.AnimateHappy();
        Table.HideUnderCup(prize, Table.model.selectedCup);
        // The voice and the notice come at 0.25 + 0.25 + 1 = 1.5 seconds, a quarter second after
        // the shower set by ShowerDelay.
        return Tweens.Sequence(Hall)
            .Wait(0.25f)
            .Reshape(prize, Vector3.One, 0.25f)
            .Wait(1)
            .Then(voice)
            .Then(() => Hall.gamblingBangView.Appear(notice))
            .Wait(2)
            .Reshape(prize, HallMotion.Flat, 0.15f)
            .Then(Table.PutDownCups)
            .Then(prize.Destroy)
            .Wait(0.35f);
    }
}
