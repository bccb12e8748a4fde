/*
 * Shows one spell on a card and handles its taking. SetSpell and DrawSpell each prepare a spell
 * with its cost and hand it to Offer, which stores it and redraws the card from it. A press goes
 * through OnPointerDown, which checks the state of play and the price, then Acquire, which gives
 * the spell to the hero or starts a replacement when no slot is free. If removePickup is set,
 * HopAndDisappear and Vanish then play the card out and hand its node back to the pool.
 */
using static Pelko.Game.SpellElement;

namespace Pelko.Game;

/// <summary>A spell on offer: a card with its title, description, icon, category and cost, taken by a press.</summary>
public sealed partial class SpellPickup : PelkoElement, IPickup
{
    public const string Template = "Pickups/Spell Pickup";
    public const string PoolName = "Spells";
    public const string ShowFlag = "Show";

    /// <summary>The colours of <see cref="manaIconViews"/>; hearts never cost.</summary>
    public static readonly ManaType[] CostColours = [ManaType.Bone, ManaType.Poop, ManaType.Booger, ManaType.Tooth, ManaType.Pee];

    private const float BannerStep = 0.2f;

    public SpellElement spell = new();
    public int price;
    /// <summary>
    /// Offer resets this to false, so a caller that wants the card to leave once taken must set it
    /// after the offer is made.
    /// </summary>
    public bool removePickup;
    public bool clickable;
    public PickupLocation room;

    public required Label spellNameObject { get; init; }
    public required Label spellDescriptionObject { get; init; }
    public required Node icon { get; init; }
    public required Node banner { get; init; }

    /// <summary>Shows the charge that a use item needs.</summary>
    public required ManaIconView manaCost1 { get; init; }

    /// <summary>
    /// Must follow the order of CostColours, since SetMana pairs the two by position.
    /// </summary>
    public required ManaIconView[] manaIconViews { get; init; }
    public required Animator animator { get; init; }

    private bool IsItem => spell.category == SpellCategory.Use;
    private bool HasFreeSlot => app.sheet.spells.Count < PelkoModel.SpellSlots;

    public void SetClickable(bool clickable) => this.clickable = clickable;

    public void SetPrice(int price) => this.price = price;

    public void SetLocation(PickupLocation location) => room = location;

    /// <summary>Offers a named spell at a fixed cost. It needs no game around it.</summary>
    public void SetSpell(SpellName name, int[] cost, SpellModel catalogue)
    {
        var named = catalogue.Make(name);
        named.cost = cost;
        Offer(named, catalogue);
    }

    /// <summary>Offers a random spell at a new cost. <see cref="SpellCategory.None"/> stands for any category.</summary>
    public SpellName DrawSpell(SpellCategory category, List<SpellName> excluded)
    {
        // The cost is set first because Make returns a spell without one, and Offer reads the cost
        // to draw the icons.
        Offer(app.controller.SetSpellCost(RandomSpell(category, excluded)), app.model.spellModel);
        return spell.enumName;
    }

    public SpellElement RandomSpell(SpellCategory category, List<SpellName> avoid)
    {
        var pool = category == SpellCategory.None ? app.model.spellModel.validSpells : app.controller.SpellsFromCategory(category);
        // If the avoided names cover the whole pool, the draw falls back to the full pool, so a
        // repeat is possible.
        var fresh = pool.FindAll(name => !avoid.Contains(name));
        return app.model.spellModel.Make(Rng.Pick(fresh.Count > 0 ? fresh : pool));
    }

    /// <summary>Gives the spell to the hero, who must pick one to give up if every slot is full.</summary>
    public void Acquire()
    {
        // Nothing is added yet: the spell waits in the buffer, while the card keeps its collider
        // and sends no AcquireSpell notice.
        if (!HasFreeSlot)
        {
            app.model.treasureSpellBuffer = spell;
            app.events.SetEvent(new TreasureSpellReplaceEvent());
            return;
        }

        Node.Get<BoxCollider>().Enabled = false;
        app.controller.AddSpell(spell);
        if (removePickup)
        {
            HopAndDisappear();
        }

        app.Notify(PelkoNotification.AcquireSpell, this);
    }

    public void HopAndDisappear()
    {
        const float HopTime = 0.08f;
        clickable = false;
        var start = Node.Position;
        Tweens.Sequence(Node)
            .Append(Node.MoveY(start.Y + 0.5f, HopTime))
            .Append(Node.Move(start, HopTime, Ease.InQuad))
            .Then(() => animator.SetFlag(ShowFlag, false))
            .At(0.5f, Vanish);
    }

    protected override void OnEnable() => animator.SetFlag(ShowFlag, true);

    // Taking anything ends the event, which is what keeps the hero from taking the other pedestal's offer as well.
    protected override void OnPointerDown()
    {
        if (!clickable || app.model.paused || !app.events.Is<TreasureStartEvent>())
        {
            return;
        }

        if (!HasFreeSlot)
        {
            Acquire();
        }
        else if (app.sheet.CanAfford(price))
        {
            app.controller.ModifyCoins(-price);
            Acquire();
        }
    }

    private void Vanish()
    {
        Node.Active = false;
        Pool.Find(PoolName)?.Despawn(Node);
    }

    private void Offer(SpellElement offered, SpellModel catalogue)
    {
        (spell, removePickup) = (offered, false);
        Node.Get<BoxCollider>().Enabled = true;
        spellNameObject.Text = catalogue.spellKA[spell.enumName];
        // Effect spells keep their description in name; the title comes from the catalogue.
        spellDescriptionObject.Text = spell.name;
        SetMaterials(catalogue);
        SetMana();
    }

    private void SetMaterials(SpellModel catalogue)
    {
        catalogue.ShowIcon(icon, spell);
        // Slides the banner sheet by 0.2 for each step of category past Attack: two steps past
        // gives an offset of 0.4.
        banner.Material.Offset = new Vector2((spell.category - SpellCategory.Attack) * BannerStep, 0);
    }

    private void SetCharge()
    {
        manaCost1.Node.Active = IsItem;
        manaCost1.SetMana(spell.requiredCharge);
    }

    private void SetMana()
    {
        SetCharge();
        var shown = Array.FindAll(CostColours, colour => !IsItem && spell.cost[(int)colour] > 0);
        var spacing = shown.Length == 2 ? 0.09f : 0.07f;
        foreach (var (colour, view) in CostColours.Zip(manaIconViews))
        {
            var place = Array.IndexOf(shown, colour);
            view.Node.Active = place >= 0;
            // Centres the visible icons around zero: three sit at 0.07, 0 and -0.07, two at 0.045
            // and -0.045. A hidden colour has place -1.
            view.Node.LocalPosition = new Vector3(0, ((shown.Length - 1) / 2f - place) * spacing, 0);
            // Visibility goes by the spell's cost, but the figure shown is its Price.
            view.SetMana(spell.Price[(int)colour]);
        }
    }
}
