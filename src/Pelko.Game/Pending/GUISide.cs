/*
 * Gathers references to the parts of the side panel: counters, stats, warning nodes, input
 * blockers and overlay rectangles. It creates none of them: each property starts as null behind a
 * non-nullable type, so whoever builds the panel must assign them before other code reads them.
 * ShowTrinket has an empty body and changes nothing here.
 */
namespace Pelko.Game;

public class GUISide : PelkoElement
{
    /// <summary>
    /// The null! initializers only silence the compiler; using a member of an unassigned property
    /// throws a NullReferenceException.
    /// </summary>
    public HeartsView heartsView { get; set; } = null!;
    public Label moneyCount { get; set; } = null!;
    public Label IOSActionPointCount { get; set; } = null!;
    public StatsView statsView { get; set; } = null!;
    public Node monsterTurnView { get; set; } = null!;
    public Node primeWarningView { get; set; } = null!;
    public Node ambushWarningView { get; set; } = null!;
    public Node berserkWarningView { get; set; } = null!;
    public Node sideGUI { get; set; } = null!;
    public Node pulloutCollider_Parent { get; set; } = null!;
    public Node pulloutCollider_Showing { get; set; } = null!;
    public Node pulloutCollider_Hiding { get; set; } = null!;
    public Node smallManaPanel { get; set; } = null!;
    public Node boardBlockerParent { get; set; } = null!;
    public Node boardBlocker { get; set; } = null!;
    public Node allBlocker { get; set; } = null!;
    public Node IOSOpenSpells { get; set; } = null!;
    public IOSSpellsButtonView iOSHideSpellsButton { get; set; } = null!;
    public CanvasRect IOSActionPointCount_OverlayRT { get; set; } = null!;
    public CanvasRect smallManaPanel_OverlayRT { get; set; } = null!;
    public CanvasRect smallManaPanelSlider_OverlayRT { get; set; } = null!;
    public CanvasRect GUI_Pushed { get; set; } = null!;
    public IOSMenuButtonView IOSMenuButtonView { get; set; } = null!;
    public CancelView cancelView { get; set; } = null!;
    public MissView missView { get; set; } = null!;
    public BossHeartView bossHeartView { get; set; } = null!;
    /// <summary>
    /// The array itself starts as null, not empty, so even a loop over it must wait for the
    /// assignment.
    /// </summary>
    public Node[] hudChapterDecor { get; set; } = null!;
    public void ShowTrinket(int slot, TrinketElement? trinket, int? uses) { }
}
