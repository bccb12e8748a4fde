/*
 * Gathers the nodes and views of the display in one place, so that other code reaches them through
 * this component instead of searching the scene. Every reference is required and set only at
 * construction, so whoever builds the display must supply them all. The little behaviour here
 * passes a trinket to its slot, slides the hud between two fixed places, and marks the node as
 * persistent when it is created.
 */
namespace Pelko.Game;

/// <summary>The parts of the heads-up display. It sits on the display's camera, which outlives scene loads.</summary>
public sealed class GUISide : Component
{
    public const string Template = "Heart & Map Camera";

    private const float HudSlideTime = 0.25f;

    // The side panel and what stands in for it on narrow screens
    public required Node sideGUI { get; init; }
    public required CanvasRect GUI_Pushed { get; init; }
    /// <summary>
    /// The order matters, since ShowTrinket uses the slot number as the index.
    /// </summary>
    public required TrinketView[] trinkets { get; init; }
    public required Node pulloutCollider_Parent { get; init; }
    public required Node pulloutCollider_Showing { get; init; }
    public required Node pulloutCollider_Hiding { get; init; }
    public required Node smallManaPanel { get; init; }
    public required CanvasRect smallManaPanel_OverlayRT { get; init; }
    public required CanvasRect smallManaPanelSlider_OverlayRT { get; init; }
    public required Node IOSOpenSpells { get; init; }
    public required Label IOSActionPointCount { get; init; }
    public required CanvasRect IOSActionPointCount_OverlayRT { get; init; }
    public required IOSSpellsButtonView iOSHideSpellsButton { get; init; }
    public required IOSMenuButtonView IOSMenuButtonView { get; init; }

    // The hero's and the boss's state
    public required Node hud { get; init; }
    public required HeartsView heartsView { get; init; }
    public required Label moneyCount { get; init; }
    public required StatsView statsView { get; init; }
    /// <summary>
    /// Keyed by spell, so indexing with a spell that has no sticker throws.
    /// </summary>
    public required Dictionary<SpellName, Node> defenseStickers { get; init; }
    public required BossHeartView bossHeartView { get; init; }
    public required Node[] hudChapterDecor { get; init; }

    // Controls and blockers
    public required EndTurnView endTurnView { get; init; }
    public required CancelView cancelView { get; init; }
    public required Node boardBlockerParent { get; init; }
    public required Node boardBlocker { get; init; }
    public required Node allBlocker { get; init; }

    // Banners and notices
    public required Node monsterTurnView { get; init; }
    public required Node ambushWarningView { get; init; }
    public required Node berserkWarningView { get; init; }
    public required Node primeWarningView { get; init; }
    public required MissView missView { get; init; }
    /// <summary>
    /// Each view runs a sequence of its own, so a notice in one view does not cut short a notice in
    /// another.
    /// </summary>
    public required Dictionary<GUINotificationView.NotifyType, GUINotificationView> notifications { get; init; }

    // Badges, of which a copy is made each time
    public required ComboPeeView actionPointGain { get; init; }
    /// <summary>
    /// This badge and the four after it share one type, so the compiler won't catch a mix-up
    /// between them.
    /// </summary>
    public required ManaDrainView manaDrainView { get; init; }
    public required ManaDrainView manaGainView { get; init; }
    public required ManaDrainView damageUpView { get; init; }
    public required ManaDrainView loseMoveView { get; init; }
    public required ManaDrainView doomedView { get; init; }

    /// <summary>
    /// Slots count from zero and one outside the array throws. A null trinket or use count is
    /// handed to the view as it is.
    /// </summary>
    public void ShowTrinket(int slot, TrinketElement? trinket, int? uses) => trinkets[slot].Show(trinket, uses);

    /// <summary>
    /// The target is a fixed local position and not a step, so hiding twice moves the hud no
    /// further. The node stays active.
    /// </summary>
    public void HideHud() => hud.LocalMove(new Vector3(0, 0, -0.5f), HudSlideTime);

    /// <summary>
    /// Relies on the hud having its home at its parent's origin; a hud built elsewhere would not
    /// return to its place.
    /// </summary>
    public void ShowHud() => hud.LocalMove(Vector3.Zero, HudSlideTime);

    protected override void OnCreate() => Node.Persistent = true;
}
