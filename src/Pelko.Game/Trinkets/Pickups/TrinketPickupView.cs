/*
 * Runs a trinket's card from the moment it is filled until it leaves the scene. SetTrinket must
 * come first, as it makes the trinket and sets the texts, icon and collider. A tap then goes one
 * of two ways: a boss's reward or a treasure is taken for free, while in the hall the gambling
 * controller handles the purchase. Acquire puts the trinket on the sheet, and with no free slot a
 * TrinketReplaceEvent takes over instead. Both ways of leaving end in Flatten, which destroys the
 * node.
 */
namespace Pelko.Game;

/// <summary>A trinket on offer: as a boss's reward, on a treasure pedestal, in the hall's shop or as the cup game's prize.</summary>
public sealed class TrinketPickupView : PelkoElement, IPickup, IShopItem
{
    public const string Template = "Pickups/Trinket Pickup";

    private const float SquashTime = 0.15f;

    public TrinketElement trinket = new();
    public int price;
    public int discount;
    public bool clickable;

    /// <summary>Whether it hops away when taken, rather than waiting for its room to clear it.</summary>
    public bool removePickup;

    /// <summary>The shop's stand that holds it.</summary>
    public int shopIndex;

    public PickupLocation room;

    public required MeshRenderer Icon { get; init; }
    public required Node trinketUsesObject { get; init; }
    public required Label trinketName { get; init; }
    public required Label trinketDescription { get; init; }
    public required Label trinketUses { get; init; }

    /// <summary>The ribbon and word for each category, indexed by <see cref="TrinketElement.TrinketCategory"/>.</summary>
    public required IReadOnlyList<Node> CategoryBands { get; init; }

    public int EffectivePrice => IShopItem.Discounted(price, discount);

    /// <summary>A prick needs no slot.</summary>
    public bool FitsInSlots => app.sheet.trinkets.Count < PelkoModel.TrinketSlots || trinket is PrickTrinket;

    public TrinketName SetTrinket(int price) => SetTrinket(RandomTrinket(), price);

    public TrinketName SetTrinket(List<TrinketName> notTrinket, int price) => SetTrinket(RandomTrinket(notTrinket), price);

    /// <summary>
    /// Resets removePickup to false through the overload below, so a caller that wants the card to
    /// hop away must set it afterwards. The discount and clickable are left as they were.
    /// </summary>
    public TrinketName SetTrinket(TrinketName name, int price)
    {
        // Must run before the collider is enabled, since this overload switches it off; the other
        // way round, the card could not be tapped.
        SetTrinket(name, app.model.trinketModel);
        (this.price, Node.Get<BoxCollider>().Enabled) = (price, true);
        return name;
    }

    /// <summary>Shows a trinket that cannot be taken. It needs no game around it.</summary>
    public TrinketName SetTrinket(TrinketName name, TrinketModel catalogue)
    {
        (trinket, removePickup, Node.Get<BoxCollider>().Enabled) = (catalogue.Make(name), false, false);
        (trinketName.Text, trinketDescription.Text, trinketUses.Text) = (TrinketModel.trinketKA[name], trinket.name, $"x{trinket.uses}");
        // The text for uses is written for every trinket, but only the Use category shows it.
        trinketUsesObject.Active = trinket.category == TrinketElement.TrinketCategory.Use;
        SetMaterials();
        return name;
    }

    /// <summary>
    /// Draws from the whole pool, its first entry included, unlike the overload that takes
    /// exclusions.
    /// </summary>
    public TrinketName RandomTrinket() => Rng.Pick(app.model.trinketModel.validTrinkets);

    /// <summary>Never the pool's first entry, unless nothing else is left.</summary>
    public TrinketName RandomTrinket(List<TrinketName> notTrinket) =>
        app.model.trinketModel.validTrinkets[1..].Except(notTrinket).ToList() is { Count: > 0 } others ? Rng.Pick(others) : RandomTrinket();

    public void SetPrice(int price) => this.price = price;

    public void SetClickable(bool clickable) => this.clickable = clickable;

    public void SetLocation(PickupLocation location) => room = location;

    /// <summary>
    /// Leaves the price itself alone, so a second sale replaces the first rather than adding to it.
    /// </summary>
    public void ReducePrice(int sale) => discount = sale;

    /// <summary>Hands the trinket over. The caller has seen to it that there is a slot.</summary>
    public void Acquire()
    {
        // Switched off before anything is handed over, so that a second tap cannot take the
        // trinket again.
        Node.Get<BoxCollider>().Enabled = false;
        Log.Info("Acquiring");
        // Read before the calls below, so the choice rests on the event in which the card was
        // taken.
        var isGambling = app.events.Is<GamblingEvent>();
        Log.Info(isGambling ? "is gambling event" : "not gambling event");
        // A prick stays off the sheet, so it uses up no slot; in the hall, CompletePurchase
        // receives it instead.
        if (trinket is not PrickTrinket)
        {
            app.sheet.trinkets.Add(trinket);
            app.controller.UpdateTrinkets();
        }
        if (isGambling)
        {
            Log.Info(trinket is PrickTrinket ? "is prick" : $"{trinket.enumName} is not prick");
            app.controller.gamblingController?.CompletePurchase(trinket);
        }
        if (removePickup)
        {
            HopAndDisappear();
        }
        app.Notify(PelkoNotification.AcquireSpell, this);
    }

    public void HopAndDisappear()
    {
        // Remembered so that the card falls back to where it stood. The rise begins at 0.225,
        // halfway through the second squash, which runs from 0.15 to 0.3.
        var start = Node.Position;
        Flatten(Wobble()
            .Insert(1.5f * SquashTime, Node.Move(start + new Vector3(0, 0.5f, 0), SquashTime))
            .Append(Node.Scale(1, SquashTime, Ease.InOutQuad))
            .Append(Node.Move(start, SquashTime, Ease.InQuad)));
    }

    public void Disappear() => Flatten(Wobble());

    protected override void OnPointerDown()
    {
        if (app.model.paused)
        {
            return;
        }
        // A boss's reward can be taken whatever clickable says; treasure and shop cards need it
        // set.
        if (app.events.Is<BossDyingEvent>() || (clickable && app.events.Is<TreasureStartEvent>()))
        {
            TakeForFree();
        }
        else if (clickable && app.events.Is<GamblingEvent>())
        {
            app.controller.gamblingController?.TryBuy(this);
        }
    }

    private void TakeForFree()
    {
        if (FitsInSlots)
        {
            Acquire();
            return;
        }
        // The boss's card leaves even before a slot is chosen, while a treasure card stays for its
        // room to clear.
        if (app.events.Is<BossDyingEvent>())
        {
            HopAndDisappear();
        }
        // Set before the event starts, because the replacement reads it. Only the name is kept,
        // and the chosen slot gets a newly made trinket.
        app.model.trinketReward = trinket.enumName;
        app.events.SetEvent(new TrinketReplaceEvent());
    }

    private void SetMaterials()
    {
        Icon.Material = TrinketIconMaterialManager.IconOf(trinket);
        CategoryBands.ShowOnly((int)trinket.category);
    }

    /// <summary>
    /// Starts either way of leaving: blocks further taps, then kills the card's running tweens
    /// before making the new sequence, which belongs to the same owner and would otherwise be
    /// killed too.
    /// </summary>
    private Sequence Wobble()
    {
        Node.Get<BoxCollider>().Enabled = false;
        Tweens.Kill(this);
        return Tweens.Sequence(this)
            .Append(Node.Scale(new Vector3(1.25f, 0.8f, 1.25f), SquashTime, Ease.InOutQuad))
            .Append(Node.Scale(new Vector3(0.8f, 1.25f, 0.8f), SquashTime, Ease.InOutQuad));
    }

    /// <summary>
    /// The node is gone once this completes, so nothing may rely on the card after that.
    /// </summary>
    private void Flatten(Sequence leaving) =>
        leaving.Append(Node.Scale(new Vector3(1.5f, 0, 1.5f), SquashTime / 2)).OnComplete(Node.Destroy);
}
