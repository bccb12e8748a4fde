/*
 * Each call of Act lets the game run for a moment and then makes at most one tap, chosen by what
 * the hall is showing: the pause menu, a spell choice, the cups, or the arrows between stations.
 * With the arrows free, it follows an errand, which is a target and the station to tap it from. An
 * errand may take several calls, one arrow tap at a time, and is remembered between them in a
 * field. The policy decides what is wanted, and the floor player does the tapping.
 */
namespace Pelko.Playtest;

/// <summary>Spends the hero's coins in the gambling hall, by pointer alone, and then leaves for the next floor.</summary>
public sealed class HallPlayer(Driver driver, RandomPolicy policy, FloorPlayer floorPlayer)
{
    private const float SettleTime = 0.6f;

    /// <summary>
    /// Kept while the camera is still on its way to the station, and null once the target is being
    /// tapped, so that the next call chooses afresh.
    /// </summary>
    private Errand? errand;

    /// <summary>
    /// RecklessPolicy only holds a GreedyPolicy and does not derive from it, so it counts as a
    /// random player here.
    /// </summary>
    private bool IsGreedy => policy is GreedyPolicy;

    /// <summary>Makes one choice, or lets time pass if the hall asks for none.</summary>
    public void Act(PelkoApplication app, GamblingView hall)
    {
        driver.Run(SettleTime);
        // Running the game can destroy the app that was passed in, so this comes before anything
        // is read from it.
        if (app.IsDestroyed)
        {
            return;
        }

        if (app.model.paused)
        {
            floorPlayer.Tap(app.view.menuView.Subtree().Find(node => node.Name == "Continue"));
        }
        else if (app.events.Is<SpellModifyEvent>())
        {
            ChooseSpell(app);
        }
        else if (hall.cupGamble.cups[0].clickable)
        {
            floorPlayer.Tap(policy.Any(hall.cupGamble.cups).Node);
        }
        else if (hall.gamblingCameraView.leftArrow.TakesTaps)
        {
            // The pattern fails both for no errand and for one whose target has been destroyed
            // since it was chosen; either way a new one is picked.
            Pursue(errand is { Target.IsDestroyed: false } ? errand : ChooseErrand(app, hall), hall);
        }
    }

    private static List<Errand> Affordable(PelkoApplication app, GamblingView hall)
    {
        var wares =
            from stand in Enumerable.Range(0, Shop.HeartStand + 1)
            let pickup = hall.shop.GetPickup(stand)
            where pickup is not null
            select new Errand(GamblingModel.ShopStation, pickup, pickup.Get<IShopItem>().EffectivePrice, WorthOf(app, pickup));
        Errand[] games =
        [
            new(GamblingModel.WheelStation, hall.wheelSpin.Node, WheelSpin.Price, Worth: 3),
            new(GamblingModel.CupStation, hall.cupGamble.Node, CupGamble.Price, Worth: 0),
        ];
        return [.. wares.Concat(games).Where(offer => app.sheet.CanAfford(offer.Price))];
    }

    /// <summary>Healing comes first, then the wheel, then whatever can only make the hero better.</summary>
    private static int WorthOf(PelkoApplication app, Node pickup) => pickup.Find<TrinketPickupView>() switch
    {
        null => app.sheet.hitPoints < app.sheet.getHitPoints() ? 4 : 0,
        { trinket: DamagePrickTrinket } => 2,
        { trinket: RandomPrickTrinket or ShufflePrickTrinket } or { FitsInSlots: false } => 0,
        _ => 1,
    };

    private Errand ChooseErrand(PelkoApplication app, GamblingView hall)
    {
        var offers = Affordable(app, hall);
        // The greedy player passes over offers worth 0, such as the cups, or a heart at full
        // health; a hurt hero takes a heart (4) before the wheel (3). MaxBy gives null when
        // nothing is left. Other players take any offer five times in six.
        var chosen = IsGreedy ? offers.Where(offer => offer.Worth > 0).MaxBy(offer => offer.Worth)
            : offers.Count > 0 && !policy.OneIn(6) ? policy.Any(offers)
            : null;
        // With nothing chosen, the arrow is itself the target, so it is tapped once more after the
        // camera has reached that station.
        return chosen ?? (policy.OneIn(2)
            ? new Errand(GamblingModel.CupStation, hall.gamblingCameraView.leftArrow.Node)
            : new Errand(GamblingModel.ShopStation, hall.gamblingCameraView.rightArrow.Node));
    }

    private void Pursue(Errand next, GamblingView hall)
    {
        var arrows = hall.gamblingCameraView;
        // Negative means that the station lies to the left. At -1 the left arrow is tapped and the
        // errand kept; once the camera has arrived, the difference is 0 and the target itself is
        // tapped.
        var way = next.Station - arrows.leftArrow.model.cameraAt;
        errand = way == 0 ? null : next;
        floorPlayer.Tap(way == 0 ? next.Target : way < 0 ? arrows.leftArrow.Node : arrows.rightArrow.Node);
    }

    private void ChooseSpell(PelkoApplication app)
    {
        var suited = app.view.spells[..app.sheet.spells.Count].FindAll(slot => !slot.IsDisabled());
        // Cancels if no slot can take the change, which also keeps Any from drawing out of an
        // empty list.
        floorPlayer.Tap(suited.Count == 0 || (!IsGreedy && policy.OneIn(3)) ? app.view.guiSide.cancelView.Node
            : IsGreedy ? suited.MaxBy(slot => policy.Rate(app.sheet.spells[slot.spellIndex]))?.Node
            : policy.Any(suited).Node);
    }

    /// <summary>Something to tap, and the station to tap it from.</summary>
    private sealed record Errand(int Station, Node Target, int Price = 0, int Worth = 0);
}
