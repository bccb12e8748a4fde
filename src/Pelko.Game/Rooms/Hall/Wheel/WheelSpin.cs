/*
 * Carries a turn of the wheel from the tap to the prize. OnPointerDown checks that a spin may
 * start, and Spin charges for it, draws a slice and sets the wheel turning. Once the wheel has
 * stopped, Reward builds a sequence for the prize, adds the celebration to it and frees the wheel
 * when it completes.
 */
using static Pelko.Game.WheelView;

namespace Pelko.Game;

/// <summary>Takes the payment for a spin, draws the slice and pays it out. It sets no event, and so guards itself.</summary>
public sealed class WheelSpin : GamblingElement
{
    public const int Price = 15;

    /// <summary>What every coin slice pays, whatever its value.</summary>
    public const int CoinPrize = 20;

    private const float AnnounceTime = 0.5f;
    private const float RedrawTime = 0.6f;
    private const float CelebrateTime = 1.25f;
    private const float ReopenTime = 3.375f;

    public enum WheelResult
    {
        PuzzlePower,
        Dexterity,
        Coins,
        Health,
        ItemPower,
        Luck,
    }

    public required WheelView wheelView { get; init; }

    /// <summary>Shown while a spin can be bought.</summary>
    public required Node PlayPrompt { get; init; }

    /// <summary>
    /// The prompt's visibility is itself the state, so whatever hides or shows PlayPrompt also
    /// locks or unlocks the wheel.
    /// </summary>
    public bool isSpinning
    {
        get => !PlayPrompt.Active;
        private set => PlayPrompt.Active = !value;
    }

    private GamblingBubbleView Bubble => wheelView.gamblingBubbleView;

    public void Spin(bool _pay)
    {
        controller.ModifyCoins(-Price);
        view.gamblingCameraView.HideArrows();
        var slice = Rng.Range(0, SliceCount);
        isSpinning = true;
        // In a paid spin the last of 15 coins drops after 1.75 to 1.85 seconds, the wheel stops
        // 5.2 seconds later, and the reward follows after another 0.25.
        Tweens.Sequence(this).Wait(wheelView.Spin(slice, _pay).Duration + 0.25f).Then(() => Reward(model.wheelSlices[slice]));
    }

    public void Reward(WheelSlices _reward)
    {
        app.sounds.WheelSpinResult();
        // Brings the camera back from the close-up that the wheel's Spin glided into.
        GamblingNavigation.cameraPositions[GamblingModel.WheelStation].Glide(view.gamblingCameraView.Node, 1, Ease.InOutQuad);
        // The five coin slices have no arm of their own and fall through to PayCoins.
        var payout = _reward switch
        {
            WheelSlices.Dexterity => Raise(app.sheet.addDex, WheelResult.Dexterity),
            WheelSlices.PuzzleDamage => Raise(app.sheet.addPuzzleDamage, WheelResult.PuzzlePower),
            WheelSlices.Luck => Raise(app.sheet.addLuck, WheelResult.Luck),
            WheelSlices.ItemDamage => Raise(app.sheet.addItemDamage, WheelResult.ItemPower),
            WheelSlices.Health => AddHeart(),
            _ => PayCoins(),
        };
        // Also brings the hall's lights back up and drops the whole turns from the wheel's angle.
        wheelView.Idle();
        // These steps join the prize's own sequence. ReopenTime is the latest of them, so the
        // wheel becomes clickable as the arrows return.
        payout
            .At(AnnounceTime, () => app.sounds.PelkoLaugh(Rng.Effects.Range(0, 3)))
            .At(CelebrateTime, wheelView.wheelClerkView.Celebrate)
            .At(ReopenTime, view.gamblingCameraView.ShowArrows)
            .OnComplete(MakeWheelClickable);
    }

    public void SpawnCoins(int _count) => HallMotion.Shower(this, _count, SpawnCoin);

    public void SpawnCoin()
    {
        var from = new Vector3(Rng.Effects.Range(-0.3f, 0.3f), 1.5f, -5.169f - Rng.Effects.Range(0, 0.15f));
        HallMotion.Rain(view.coinView.Mint(), from, Quaternion.Identity);
    }

    public void MakeWheelClickable() => isSpinning = false;

    protected override void OnPointerDown()
    {
        if (!isSpinning && controller.Serves(GamblingModel.WheelStation, Price))
        {
            Spin(true);
        }
    }

    /// <summary>
    /// The redraw comes 0.1 seconds after the statistic rises, so it shows the new value.
    /// </summary>
    private Sequence Raise(Action<int> addToStatistic, WheelResult result) => Tweens.Sequence(this)
        .At(AnnounceTime, () => addToStatistic(1))
        .At(AnnounceTime, () => Bubble.Reward(result))
        .At(RedrawTime, controller.UpdateStats);

    private Sequence PayCoins() => Tweens.Sequence(this)
        .At(AnnounceTime, () => app.sheet.Spend(-CoinPrize))
        .At(AnnounceTime, () => Bubble.CoinReward(CoinPrize))
        .At(RedrawTime, controller.UpdateCoins)
        .At(RedrawTime, () => SpawnCoins(CoinPrize));

    /// <summary>
    /// Unlike the other prizes, this changes the sheet at once, and only the display waits for
    /// AnnounceTime. TheDead gains a soul heart; the others gain a hit point and are healed fully,
    /// in that order, so that the new one is filled too.
    /// </summary>
    private Sequence AddHeart()
    {
        var sheet = app.sheet;
        if (sheet.pelkoType == CharacterSheet.PelkoType.TheDead)
        {
            sheet.addSoulHearts(1);
        }
        else
        {
            sheet.addHitPoints(1);
            sheet.hitPoints = sheet.getHitPoints();
        }

        return Tweens.Sequence(this)
            .At(AnnounceTime, app.controller.Hearts.UpdateHearts)
            .At(AnnounceTime, controller.UpdateStats)
            .At(AnnounceTime, () => Bubble.Reward(WheelResult.Health));
    }
}
