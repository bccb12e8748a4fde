/*
 * Binds scene names and template keys to the methods that build them, partly here and partly
 * through the Register methods of the other stages. The startup scene is registered in
 * StartupStage.Prepare instead, with the save keys.
 */
namespace Pelko.Game;

/// <summary>Tells the engine how to build every scene and template.</summary>
public static class Stages
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Game, GameScene.Build);
        Templates.Register(CharacterSheet.Template, BuildSheet);

        RoomStage.Register();
        BoardStage.Register();
        HudStage.Register();
        EnemyStage.Register();
        BossStage.Register();
        SpellStage.Register();
        Templates.Register(TrinketPickupView.Template, TrinketPickupTemplate.Build);
        HallScene.Register();
        CutsceneStage.Register();

        // FrameworkStage.Build takes no scene and returns a loose node, so the lambda adds it.
        Scenes.Register(Initialization.FrameworkSceneName, scene => scene.Add(FrameworkStage.Build()));
        Templates.Register(LoadingController.TemplatePath, LoadingStage.Build);
        FrontendStage.Register();
    }

    private static Node BuildSheet() => new Node(CharacterSheet.Template).With(new CharacterSheet { pelkoList = HeroTuning.Heroes });
}
