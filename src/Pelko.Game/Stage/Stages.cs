namespace Pelko.Game;

/// <summary>Tells the engine how to build every scene and template.</summary>
public static class Stages
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Game, GameScene.Build);
        Templates.Register(CharacterSheet.Template, () => new Node(CharacterSheet.Template).With(new CharacterSheet { pelkoList = HeroTuning.Heroes }));

        // The room
        RoomStage.Register();

        // The board
        BoardStage.Register();

        // The heads-up display
        HudStage.Register();

        // Enemies
        EnemyStage.Register();
        BossStage.Register();

        // Spells
        SpellStage.Register();
        Templates.Register(NeedleView.Template, NeedleStage.Build);

        // Trinkets
        Templates.Register(TrinketPickupView.Template, TrinketPickupTemplate.Build);

        // The gambling hall
        HallScene.Register();

        // Cut-scenes
        CutsceneStage.Register();

        // Start-up and the front end
        Scenes.Register(Initialization.FrameworkSceneName, scene => scene.Add(FrameworkStage.Build()));
        Templates.Register(LoadingController.TemplatePath, LoadingStage.Build);
        FrontendStage.Register();
    }
}
