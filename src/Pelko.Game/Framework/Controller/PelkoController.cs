/*
 * Gives the hero's controller its links to the sibling controllers and short private names for the
 * model, view and character sheet that its other methods work on. Most links are read through
 * Wired, while the optional ones are plain nullable properties.
 */
namespace Pelko.Game;

/// <summary>The hero's rules, one partial file for each concern, and the way to the other controllers.</summary>
public partial class PelkoController : PelkoElement
{
    // The other controllers
    public MapController mapController { get => Wired(field); set; }
    public BoxController boxController { get => Wired(field); set; }
    public EventsController eventsController { get => Wired(field); set; }
    public MainCameraController mainCameraController { get => Wired(field); set; }
    public AIController aiController { get => Wired(field); set; }
    public SignController signController { get => Wired(field); set; }
    public MapCreationController mapCreationController { get => Wired(field); set; }
    public NeedleController needleController { get => Wired(field); set; }
    public BoneGameController boneGameController { get => Wired(field); set; }
    public TutorialController tutorialController { get => Wired(field); set; }
    public TrinketController trinketController { get => Wired(field); set; }
    /// <summary>
    /// May be null, as may gamblingController, so callers have to allow for it, as the cancelling
    /// of a spell does with "?.".
    /// </summary>
    public DebugController? debugController { get; set; }
    public GamblingController? gamblingController { get; set; }

    /// <summary>
    /// Looked up through app at each use, as are View and Sheet, so no copy is kept here.
    /// </summary>
    private PelkoModel Model => app.model;
    private PelkoView View => app.view;
    private CharacterSheet Sheet => app.sheet;
}
