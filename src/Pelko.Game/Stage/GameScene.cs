/*
 * Assembles the scene in which a floor is played. BuildRoot makes the "Application" node with its
 * model, view and controller children, and Build passes the resulting PelkoApplication, or just
 * its view or node, down a chain of stage builders. That object is the state they share: what one
 * builder stores in app.view or app.model, a later one may read, so the calls are not free to
 * swap. The events controller closes the chain.
 */
namespace Pelko.Game;

/// <summary>The scene that a floor is played in. Its builders enter what they make in the root's model, view or controller.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        var app = BuildRoot(scene);

        RoomStage.Build(scene, app);
        // GlobalStage reads view.pelkoHurt.Node at once, so pelkoHurt must be set by now;
        // BuildRoot does not assign it.
        GlobalStage.Build(scene, app.view);
        app.view.timerView = DemoStage.BuildTimer(scene);
        BoardStage.Build(scene, app);
        HudStage.Build(scene, app);
        EnemyStage.Build(scene, app);
        BossStage.Build(scene, app);
        SpellStage.Build(app);
        app.model.trinketModel = app.model.Node.Add(new TrinketModel());
        app.view.soundsView = SoundBank.Build(app.Node);
        app.view.levelMusicView = MusicPlayers.BuildLevelMusic(app.Node);

        if (PelkoGame.Settings.Debug)
        {
            DevToolsStage.Build(scene, app);
        }

        // Last, because its creation starts the floor.
        app.controller.eventsController = app.controller.Node.Add(new EventsController());
    }

    private static PelkoApplication BuildRoot(Scene scene)
    {
        var root = scene.Add(new Node("Application") { Tag = PelkoApplication.Tag });
        var model = root.Child("Model").Add(new PelkoModel { puzzleSensitivity = 1.5f });
        model.mapModel = model.Node.Add(new MapModel { mapSize = new Vector2Int(5, 4) });

        var view = root.Child("View").Add(new PelkoView());
        view.eventsView = view.Node.Child("Events").Add(new EventsView());

        var controller = root.Child("Controller").Add(new PelkoController());
        controller.mapController = controller.Node.Add(new MapController());
        controller.trinketController = controller.Node.Add(new TrinketController());
        controller.needleController = controller.Node.Add(new NeedleController());
        controller.tutorialController = controller.Node.Add(new TutorialController());

        // Joined to the root only once the three parts exist, because the builders reach them
        // through this object.
        return root.Add(new PelkoApplication { model = model, view = view, controller = controller });
    }
}
