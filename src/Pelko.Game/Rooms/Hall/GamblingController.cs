/*
 * Ties the hall to the running game, guards its stations and leads the player out to the next
 * floor. OnStart enters the hall's controller, model and view in the game, after which cup events
 * and purchases can reach them. IsAtRest is the shared gate: arrows and stations respond only
 * while it holds. On the way out, Leave moves the camera through a door, StartChapterIntro plays
 * the floor's intro, and LoadScene clears up and loads the game scene.
 */
namespace Pelko.Game;

/// <summary>Opens the hall on the game root that the last floor left behind, and closes it on the way to the next.</summary>
public sealed partial class GamblingController : GamblingElement, IIntroHost
{
    private const float LeaveTime = 0.2f;
    private const float CounterSlide = 0.4f;
    private static readonly Vector3 IntroCameraPosition = new(-26.21f, 0.42f, -19.62f);

    /// <summary>None when a developer opens the hall by itself; it can then be walked through, but nothing can be played.</summary>
    private PelkoApplication? game;

    public required LevelMusicView levelMusicView { get; init; }

    /// <summary>
    /// Any event other than GamblingEvent closes the gate, so starting a cup game or a trinket
    /// replacement also stops walking and buying. Without a game, only leaving closes it.
    /// </summary>
    public bool IsAtRest => !model.isLeaving && (game is null || (!game.model.paused && game.events.Is<GamblingEvent>()));

    private CharacterSheet Sheet => model.characterSheet;

    private Node CameraNode => view.gamblingCameraView.Node;

    /// <summary>Whether a station takes the player's coins now.</summary>
    public bool Serves(int station, int price) => game is not null && IsAtRest && model.cameraAt == station && Sheet.CanAfford(price);

    public void InitWheel()
    {
        model.wheelSlices = WheelView.SlicesOf(Sheet.pelkoType);
        view.wheelView.ShowSlices(model.wheelSlices);
    }

    public void UpdateStats()
    {
        app.controller.UpdateStats();
        app.controller.UpdateSpellDamage();
    }

    public void UpdateCoins()
    {
        Log.Info($"updating coins to {Sheet.coins}");
        app.controller.UpdateCoins();
    }

    public void ModifyCoins(int _coins) => app.controller.ModifyCoins(_coins);

    public void HideGUI()
    {
        game?.view.guiSide.hud.Active = false;
        view.keyLight.Node.Active = view.fillLight.Node.Active = false;
    }

    /// <summary>Walks out by the door on the left (-1) or on the right (1).</summary>
    public void Leave(int side)
    {
        // Set outside the check for a game, so that IsAtRest turns false even when the hall runs
        // by itself.
        model.isLeaving = true;
        view.gamblingCameraView.HideArrows();
        view.introsView.pelko = view.pelkos[(int)Sheet.pelkoType];
        view.introsView.pelko.Node.Active = true;
        if (game is not null)
        {
            game.events.SetEvent(new PelkoEvent());
            // The counters slide during the same 0.2 seconds that the camera waits below, so they
            // have moved aside when it sets off.
            SlideOut(game.view.hearts.Node, Vector3.UnitY);
            SlideOut(game.view.statsView.Node, -Vector3.UnitX);
            SlideOut(game.view.coinCount.Node.Parent, -Vector3.UnitX);
        }

        Tweens.Sequence(this)
            .Wait(LeaveTime)
            .Append(CameraNode.Move(new Vector3(3.25f * side, 1, -6), LeaveTime, Ease.InOutQuad))
            .Join(CameraNode.Rotate(new Vector3(0, 90 * side, 0), LeaveTime, Ease.InOutQuad))
            .Then(() => StartChapterIntro(side > 0));

        static void SlideOut(Node? counter, Vector3 way) =>
            counter?.LocalMove(counter.LocalPosition + way * CounterSlide, LeaveTime, Ease.InQuad);
    }

    /// <summary>
    /// Either door's turn carries on in its own direction: from 0 to -90 degrees after the left
    /// door, and from -180 to -90 after the right, for which the flag is true.
    /// </summary>
    public void StartChapterIntro(bool _facing_left)
    {
        levelMusicView.PlayLevelIntroMusic(Sheet.currentFloor);
        (CameraNode.Position, CameraNode.Angles) = (IntroCameraPosition, new Vector3(0, _facing_left ? -180 : 0, 0));
        view.introsView.TurnOnFloor(Sheet.currentFloor);
        Tweens.Sequence(this)
            .Then(HideGUI)
            .Append(CameraNode.Rotate(new Vector3(0, -90, 0), 0.5f))
            .Wait(0.25f)
            .Then(() => view.introsView.Animate(Sheet.currentFloor));
    }

    public void LoadScene()
    {
        // Tweens are stopped first, so that none goes on working on the nodes destroyed next.
        Tweens.KillAll();
        game?.view.guiSide.Node.Destroy();
        Graphics.CoolPictures();
        // Added before the load, while the time spent in this scene can still be read.
        Sheet.timesincestart += Time.SinceSceneLoad;
        LoadingController.FindOrCreate().loadScene(SceneNames.Game, destroyApplication: true);
    }

    protected override void OnStart()
    {
        game = PelkoApplication.Current;
        // Must come before InitWheel, which reads the pelko's type from this sheet to choose the
        // slices.
        model.characterSheet = game?.sheet ?? MakeOwnSheet();
        InitWheel();
        // Without a game there is nothing to enter the hall in, so the shop, the display and the
        // intro floor are left unprepared.
        if (game is null)
        {
            return;
        }

        (game.controller.gamblingController, game.model.gamblingModel, game.view.gamblingView) = (this, model, view);
        // IsAtRest looks for this event; until it is current, the arrows take no taps and no
        // station takes coins.
        game.model.pelkoEvent = new GamblingEvent();
        game.view.mainCamera = CameraNode.Get<CameraView>();
        game.view.levelMusicView.Source.Stop();
        game.controller.SetUpHallDisplay();
        UpdateCoins();
        view.shop.Init();
        view.introsView.WarmFloor(Sheet.currentFloor);
    }

    private static CharacterSheet MakeOwnSheet()
    {
        var sheet = Templates.Instantiate(CharacterSheet.Template).Get<CharacterSheet>();
        // The empty "with" makes a copy, so that setting a value on this sheet's info leaves the
        // entry in the list as it was.
        sheet.pelkoBaseInfo = sheet.pelkoList[(int)sheet.pelkoType] with { };
        (sheet.hitPoints, sheet.currentFloor) = (sheet.getHitPoints(), 1);
        return sheet;
    }
}
