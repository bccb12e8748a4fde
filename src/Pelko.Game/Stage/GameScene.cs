namespace Pelko.Game;

/// <summary>The scene that a floor is played in. Each area builds its own part and enters it in the root's model, view or controller.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        var app = BuildRoot(scene);

        // The room
        RoomStage.Build(scene, app);
        GlobalStage.Build(scene, app.view);
        app.view.timerView = DemoStage.BuildTimer(scene);

        // The board
        BoardStage.Build(scene, app);

        // The heads-up display
        HudStage.Build(scene, app);

        // Enemies
        EnemyStage.Build(scene, app);
        BossStage.Build(scene, app);

        // Spells
        SpellStage.Build(app);

        // Trinkets
        app.model.trinketModel = app.model.Node.Add(new TrinketModel());

        // Sound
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
        var model = root.Child("Model").Add(new PelkoModel());
        model.mapModel = model.Node.Add(new MapModel { mapSize = new Vector2Int(5, 4) });

        var view = root.Child("View").Add(new PelkoView());
        view.eventsView = view.Node.Child("Events").Add(new EventsView());

        var controller = root.Child("Controller").Add(new PelkoController());
        controller.mapController = controller.Node.Add(new MapController());
        controller.trinketController = controller.Node.Add(new TrinketController());

        // Stand-ins, each until its area builds the real one.


        controller.needleController = controller.Node.Add(new NeedleController());

        controller.tutorialController = controller.Node.Add(new TutorialController());



        return root.Add(new PelkoApplication { model = model, view = view, controller = controller });
    }
}
