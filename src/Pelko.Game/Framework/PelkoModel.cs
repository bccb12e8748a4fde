namespace Pelko.Game;

/// <summary>The state of the floor, the room and the turn. What lasts for the whole run is on the <see cref="CharacterSheet"/>.</summary>
public sealed partial class PelkoModel : PelkoElement
{
    public const int TrinketSlots = 4;
    public const int SpellSlots = 6;

    // Settings of the scene
    public bool pax;
    public bool music = true;
    public float puzzleAnimationSpeed = 1;
    public float enemyAnimationSpeed = 1;
    public float pelkoAttackSpeed = 1;
    public float puzzleSensitivity = 1.5f;
    public bool useDebugBoss;
    public BossName debugBoss;
    public Color tamsinsEnemyColor = Color.White;
    public Color tamsinsCurseColor = Color.White;

    // The floor
    public BossName bossName;
    public BossName[] availableBossName = [];
    public readonly Dictionary<NeedleController.Appearance, NeedleController.Use> needleUses = [];
    public TransformProperties cameraNavigationPosition;
    public TransformProperties cameraPuzzlePosition;
    public Vector3 pelkoHurtOrigin;
    public bool paused;

    // The room
    public PelkoEvent pelkoEvent = new();
    public readonly List<Enemy> enemies = [];
    public bool firstTurn;
    public bool didntTakeDamage = true;
    public bool startWithHalfHeart;
    public bool endWithHalfHeart;
    public bool defaultLightOn;
    public int needleSpellUses;
    public SpellElement? treasureSpellBuffer;
    public TrinketName trinketReward;

    /// <summary>For each trinket slot, the trinket that stands in for the held one during this room.</summary>
    public TrinketElement?[] fakeTrinkets = new TrinketElement?[TrinketSlots];

    // The hero's turn
    public int[] mana = Mana.None();
    public int actionPoints;
    public int actionPointModifier;
    public readonly List<Combo> combos = [];
    public int wildTiles;
    public int attackColumn;
    public int numberOfMatches;
    public int pelkoHappy;
    public int combosMade;
    public bool showTileParticles = true;
    public Block.BlockType puzzleFlickType;

    // Casting
    public bool iAmSpelling;
    public SpellElement? spellLastCast;
    public SpellView? spellViewUsed;
    public int[] spellUsedCost = Mana.None();
    public bool[] spellJustNowReady = new bool[SpellSlots];
    public bool checkPuzzleAfterAttack;
    public bool waitTilAttackIsFinished;

    // The enemies' turn and their counters
    public int enemyTurnsGoneUnused;
    public float actTimeOverride;
    public bool dontGoToNextEnemyAttack;
    public bool poopHit;
    public Enemy? counteringEnemy;
    public bool isEnemyCountering;
    public readonly List<FogEffectView> counteringFog = [];
    public bool isFogCountering;

    // The display's layout
    public bool isFullProjection;
    public bool isSideGUIShowing;
    public bool isSideGUISliderOpen;
    public bool isGUIOnScreen;
    public float sideGUIPosition_Showing;
    public float sideGUIPosition_Hiding;
    public Vector3 sideGUIReturnPosition;

    public bool trinketIsFake(int slot) => fakeTrinkets[slot] is not null;

    /// <summary>
    /// The one safe walk over the enemies for anything that hurts them: a hit can remove several, so it goes over a snapshot and skips
    /// whoever has left the room meanwhile. Enemies that arrive during the walk are not visited.
    /// </summary>
    public IEnumerable<Enemy> WalkEnemies(bool lastFirst = false)
    {
        var snapshot = enemies.ToArray();
        if (lastFirst)
        {
            Array.Reverse(snapshot);
        }
        return snapshot.Where(enemies.Contains);
    }
}
