namespace Pelko.Game;

/// <summary>
/// The root of a floor: its model, view and controller. It outlives the game scene, so that the gambling hall can use it.
/// </summary>
public sealed class PelkoApplication : Component
{
    public const string Tag = "Application";

    public required PelkoModel model { get; init; }
    public required PelkoView view { get; init; }
    public required PelkoController controller { get; init; }

    // Short ways to what nearly every rule needs.
    public CharacterSheet sheet => model.characterSheet;
    public MapRoom room => model.mapModel.currentRoom;
    public EventsController events => controller.eventsController;
    public TrinketController trinkets => controller.trinketController;
    public SoundsView sounds => view.soundsView;
    public Puzzle board => view.puzzle;

    /// <summary>The root that stands now, if any.</summary>
    public static PelkoApplication? Current => World.FindTagged(Tag)?.Find<PelkoApplication>();

    /// <summary>The cached root, looked up again once it is gone. While there is no newer one, the old one still answers.</summary>
    public static PelkoApplication Resolve(ref PelkoApplication? cache) =>
        (cache is { IsDestroyed: false } ? cache : cache = Current ?? cache)
        ?? throw new InvalidOperationException("No game scene is loaded.");

    /// <summary>Tells every controller, in a fixed order. Each does its work before the next one hears.</summary>
    public void Notify(string path, object? target = null, params object[] data)
    {
        foreach (var receiver in GetAllControllers())
        {
            receiver?.OnNotification(path, target, data);
        }
    }

    public PelkoElement?[] GetAllControllers() =>
    [
        controller, controller.boxController, controller.mainCameraController, controller.mapController, controller.eventsController,
        controller.debugController, controller.tutorialController, World.Find<TrinketController>(),
    ];

    protected override void OnStart() => Node.Persistent = true;
}
