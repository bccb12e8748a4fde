/*
 * Prepares a floor when the game scene loads, and draws the boss that waits on it. Init fills the
 * model's tables first, then finds or makes the character sheet, and only then shows stats and
 * coins, deals starting trinkets and spells, and puts up the set, the map and the music. The
 * sheet's current floor indexes both the boss table and the list of sets, so the sheet must be in
 * place before either is read.
 */
namespace Pelko.Game;

public partial class PelkoController
{
    private const float SidePanelHiddenX = 500;

    /// <summary>
    /// The row is the floor number. Floor 0 has no bosses, and floor 4 has a single name, so the
    /// draw there is settled.
    /// </summary>
    private static readonly BossName[][] BossesByFloor =
    [
        [],
        [BossName.Loaf, BossName.Duke, BossName.Peeper],
        [BossName.Dusk, BossName.Gibs, BossName.ShyGal],
        [BossName.Pyre, BossName.Gizzarda, BossName.Sangre],
        [BossName.Bygone],
    ];

    /// <summary>Sets up a floor; runs once for each load of the game scene.</summary>
    public void Init()
    {
        app.sounds.Init();
        Model.progression = ProgressionController.LoadProgression();
        DrawNeedleUses();
        // ToDictionary throws on a repeated key, so where several views share a boss name only the
        // first goes in.
        View.bossesDict = View.bosses.DistinctBy(boss => boss.bossName).ToDictionary(boss => boss.bossName);
        UpdateEnemyInfoFromFile();
        CheckAspectRatio43();
        WireDisplay();

        AddCharacterSheet();
        UpdateStats();
        UpdateCoins();
        GiveStartingTrinkets();
        FillSpellSlots();
        Hearts.Init();
        View.actionPoints.Init();

        // The view's present pose is stored as the puzzle position before Place moves the camera
        // away from it.
        Model.cameraPuzzlePosition = new TransformProperties(View.mainCameraView);
        Model.cameraNavigationPosition = new TransformProperties(new Vector3(0, 3.25f, -6), new Vector3(42.25f, 0, 0));
        Model.cameraNavigationPosition.Place(View.mainCameraView);
        LayOutDisplay();

        ChooseSet();
        mapCreationController.CreateMap();
        View.levelMusicView.PlayLevelMusic();
    }

    public void ChooseBoss()
    {
        Model.availableBossName = BossesByFloor[Sheet.currentFloor];
        Model.bossName = Rng.Pick(Model.availableBossName);
    }

    private void CheckAspectRatio43() => Model.isFullProjection = AdjustFor4x3.Is4x3();

    private void UpdateEnemyInfoFromFile() => EnemyInfoFile.Read(UpdateEnemyInfo);

    /// <summary>
    /// PlaceEnemy lets this health replace the enemy's own only when it is above zero.
    /// </summary>
    private void UpdateEnemyInfo(string name, float health) => Model.enemyModel.enemies[Model.enemyModel.enemyNames[name]].health = health;

    // Drawn once for each run: the model keeps what each look does across the floors.
    private void DrawNeedleUses()
    {
        if (Model.needleUses.Count > 0)
        {
            return;
        }

        var uses = Enumerable.Range(0, needleController.useCount).Select(use => (NeedleController.Use)use).ToList();
        foreach (var colour in Enum.GetValues<NeedleController.Appearance>())
        {
            // Take removes the use that it draws, so looks differ until one use is left, which
            // then serves all the remaining looks: with three uses, the third look and those after
            // it share one.
            Model.needleUses[colour] = uses.Count > 1 ? Rng.Take(uses) : uses[0];
        }
    }

    /// <summary>Puts up the floor's set, and has the window read the pictures of it, the other rooms' sets and the board first.</summary>
    private void ChooseSet()
    {
        // The loop cools the floor's own set too, so the warming has to come after it.
        foreach (var set in View.boxes.levels)
        {
            set.Node.Active = false;
            Graphics.Cool(set.Node);
        }
        View.boxes.enemyRoom3x3 = View.boxes.levels[Sheet.currentFloor];
        View.decorationView = View.boxes.enemyRoom3x3.decorationView;
        foreach (var soon in new[] { View.boxes.enemyRoom3x3.Node, View.boxes.treasureRoom.Node, View.boxes.shopRoom.Node, app.board.Node })
        {
            Graphics.Warm(soon);
        }
    }
}
