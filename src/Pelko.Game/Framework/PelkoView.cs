/*
 * Serves as the registry through which the rules reach the stage, by way of app.view. It builds
 * nothing itself: set-up code assigns the properties after construction, and readers take them
 * from here. A missing reference shows in one of three ways: properties behind Wired throw with
 * their name, collections start empty, and nullable ones give null. Wired tests only for null, so
 * a view that was destroyed but not replaced is still handed out.
 */
namespace Pelko.Game;

/// <summary>Everything on stage that play touches. The stage's builders and the floor set-up fill it in.</summary>
public sealed class PelkoView : PelkoElement
{
    // Cameras and turn banners
    public EventsView eventsView { get => Wired(field); set; }
    /// <summary>
    /// Both cameras share a type, so assigning the wrong one compiles and Wired cannot notice.
    /// </summary>
    public CameraView mainCamera { get => Wired(field); set; }
    public CameraView GUICamera { get => Wired(field); set; }
    public Node mainCameraView { get => Wired(field); set; }
    public Node monsterTurn { get => Wired(field); set; }
    public Node ambushWarning { get => Wired(field); set; }
    public Node primeWarning { get => Wired(field); set; }
    public Node berserkWarning { get => Wired(field); set; }
    public GUISide guiSide { get => Wired(field); set; }

    // Board and combos
    public Puzzle puzzle { get => Wired(field); set; }
    public PuzzlePlacementView puzzlePlacement { get => Wired(field); set; }
    public Node blockPool { get => Wired(field); set; }
    public ManaDebrisView manaDebrisView { get => Wired(field); set; }
    public Node comboGunkView { get => Wired(field); set; }
    public SignView signView { get => Wired(field); set; }
    public Node healthFlashView { get => Wired(field); set; }
    public Node movesFlashView { get => Wired(field); set; }
    public ComboQueueView comboQueueView { get => Wired(field); set; }
    public ShitView shitView { get => Wired(field); set; }
    public ClickableColumnsTouch clickableColumns { get => Wired(field); set; }
    /// <summary>
    /// Read through clickableColumns on each call, so it follows a replacement, and while that is
    /// not wired the exception names clickableColumns and not this property.
    /// </summary>
    public ClickableColumnView[] clickableColumnViews => clickableColumns.columns;
    public CastWhereView castWhereSignView { get => Wired(field); set; }
    /// <summary>
    /// Until they are filled these lists are empty, so a loop over them does nothing and no error
    /// shows that set-up was missed. Bone, Booger, Poop and Tooth have a list; Heart and Pee have
    /// none.
    /// </summary>
    public List<ComboQueueIconView> boneQueueIconViews { get; set; } = [];
    public List<ComboQueueIconView> boogerQueueIconViews { get; set; } = [];
    public List<ComboQueueIconView> poopQueueIconViews { get; set; } = [];
    public List<ComboQueueIconView> toothQueueIconViews { get; set; } = [];
    public ComboQueueIconView flickQueueIconView { get => Wired(field); set; }
    public ComboQueueIconView spellQueueIconView { get => Wired(field); set; }
    public BowlingArrowView bowlingArrowView { get => Wired(field); set; }
    /// <summary>
    /// Five of the six colours have a mega view. Poop has none, so code that picks one by ManaType
    /// needs a case for it.
    /// </summary>
    public ComboBoneMegaView comboBoneMegaView { get => Wired(field); set; }
    public ComboToothMegaView comboToothMegaView { get => Wired(field); set; }
    public ComboBoogerMegaView comboBoogerMegaView { get => Wired(field); set; }
    public ComboPeeMegaView comboPeeMegaView { get => Wired(field); set; }
    public ComboHeartMegaView comboHeartMegaView { get => Wired(field); set; }

    // Rooms and navigation
    public NavigationView navigation { get => Wired(field); set; }
    public BoxView boxes { get => Wired(field); set; }
    public List<Node> rewardBags { get; set; } = [];
    public MapView mapView { get => Wired(field); set; }
    public MapLightView mapLightView { get => Wired(field); set; }
    /// <summary>
    /// An empty array passes a loop but not an index: cameraFrames[0] throws
    /// IndexOutOfRangeException until the frames are assigned.
    /// </summary>
    public Node[] cameraFrames { get; set; } = [];
    public BoneGameView[] boneGames { get; set; } = [];
    public BoneClueView[] boneCluesInRoom { get; set; } = [];
    public ExitButtonView boneGameExitButton { get => Wired(field); set; }
    public DecorationView decorationView { get => Wired(field); set; }
    /// <summary>
    /// May be null, unlike the views around it, so a reader has to test it first.
    /// </summary>
    public GamblingView? gamblingView { get; set; }
    public Node[] bossRewardParents { get; set; } = [];
    public CoinView coinTemplateView { get => Wired(field); set; }

    // Heads-up display
    public HeartsView hearts { get => Wired(field); set; }
    public ActionPointObject actionPoints { get => Wired(field); set; }
    public List<SpellView> spells { get; set; } = [];
    /// <summary>
    /// Gives null while unassigned, where its neighbours throw or are empty.
    /// </summary>
    public Combos? combos { get; set; }
    /// <summary>
    /// Shares its storage with sideGUIIfAny: the setter here fills both, and that one cannot be set
    /// from outside. Use this one where the display must exist, since it throws while the node is
    /// missing and the other answers null.
    /// </summary>
    public Node sideGUI { get => Wired(sideGUIIfAny); set => sideGUIIfAny = value; }

    /// <summary>For the developer log, which also runs before the display is built.</summary>
    public Node? sideGUIIfAny { get; private set; }
    public Node pulloutCollider_Parent { get => Wired(field); set; }
    public Node pulloutCollider_Showing { get => Wired(field); set; }
    public Node pulloutCollider_Hiding { get => Wired(field); set; }
    public Node smallManaPanel { get => Wired(field); set; }
    public Node boardBlockerParent { get => Wired(field); set; }
    public Node boardBlocker { get => Wired(field); set; }
    public Node allBlocker { get => Wired(field); set; }
    public Node menuView { get => Wired(field); set; }
    /// <summary>
    /// Nothing ties this to sideGUI: setting the node does not fill in its rectangle, so replace
    /// both together.
    /// </summary>
    public CanvasRect sideGUI_RT { get => Wired(field); set; }
    public CanvasRect sideGUISlider_RT { get => Wired(field); set; }
    public CanvasRect smallManaPanelRT { get => Wired(field); set; }
    public CanvasRect smallManaPanelSliderRT { get => Wired(field); set; }
    public CanvasRect IOSActionPointsRT { get => Wired(field); set; }
    public CanvasRect GUI_Pushed { get => Wired(field); set; }
    public ManaCountObject manaView { get => Wired(field); set; }
    public Label coinCount { get => Wired(field); set; }
    public Label IOSActionPoints { get => Wired(field); set; }
    public IOSSpellsButtonView sideGUIIOSReturn { get => Wired(field); set; }
    public StatsView statsView { get => Wired(field); set; }
    public List<IOSSpellTypeView> IOSSpellType { get; set; } = [];
    public SpellReadyView spellReadyView { get => Wired(field); set; }
    public StolenManaView stolenManaView { get => Wired(field); set; }
    public TimerView? timerView { get; set; }

    // The hero
    public PelkoHurtView pelkoHurt { get => Wired(field); set; }
    public PelkoThrowView pelkoThrow { get => Wired(field); set; }
    /// <summary>
    /// The six mana colours have a projectile each, and Curse and Wild, which are not in ManaType,
    /// have two more. They are separate properties and not an array, so choosing one by colour
    /// takes a switch.
    /// </summary>
    public ProjectileView pelkoProjectileBone { get => Wired(field); set; }
    public ProjectileView pelkoProjectileBooger { get => Wired(field); set; }
    public ProjectileView pelkoProjectileTooth { get => Wired(field); set; }
    public ProjectileView pelkoProjectileHeart { get => Wired(field); set; }
    public ProjectileView pelkoProjectilePoop { get => Wired(field); set; }
    public ProjectileView pelkoProjectilePee { get => Wired(field); set; }
    public ProjectileView pelkoProjectileCurse { get => Wired(field); set; }
    public ProjectileView pelkoProjectileWild { get => Wired(field); set; }
    public SpellWandView spellWand { get => Wired(field); set; }
    public SpellAttackView spellAttackView { get => Wired(field); set; }
    public PelkoDeadView pelkoDeadView { get => Wired(field); set; }
    public DeadPelkoPicView deadPelkoPicView { get => Wired(field); set; }

    // Bosses
    public Boss[] bosses { get; set; } = [];
    /// <summary>
    /// Nothing here ties the dictionary to the bosses array. Set-up has to fill each of them, and
    /// indexing with a boss that was not entered throws KeyNotFoundException.
    /// </summary>
    public Dictionary<BossName, Boss> bossesDict { get; set; } = [];
    public BossSignView bossSignView { get => Wired(field); set; }

    // The debug menu, which only a launch with the developer tools has
    public Node menuDebugView { get => Wired(field); set; }
    /// <summary>
    /// Without the tools these stay unset and reading one throws, so check for the tools before
    /// touching a debug view.
    /// </summary>
    public DebugRoomCanvasView roomDebugView { get => Wired(field); set; }
    public DebugAddSpellCanvasView addSpellDebugView { get => Wired(field); set; }
    public DebugAddTrinketCanvasView addTrinketDebugView { get => Wired(field); set; }
    public DebugLoadRoomCanvasView loadRoomDebugView { get => Wired(field); set; }
    public ChooseBossDebugCanvasView chooseBossDebugCanvasView { get => Wired(field); set; }

    // Effects and sound
    public SoundsView soundsView { get => Wired(field); set; }
    public LevelMusicView levelMusicView { get => Wired(field); set; }
    public GibsView gibsView { get => Wired(field); set; }
    public FartView fartParticles { get => Wired(field); set; }
    /// <summary>
    /// Shares its class with bloodParticles, so the assignment alone decides which effect appears.
    /// </summary>
    public HitParticleView hitParticles { get => Wired(field); set; }
    public HitParticleView bloodParticles { get => Wired(field); set; }
}
