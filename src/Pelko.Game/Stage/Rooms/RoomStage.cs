/*
 * Build is the one entry that assembles the rooms and their surroundings, passing the scene to
 * each stage builder, which stores its views on the application. It adds three controllers itself
 * and builds the sets under a common node. Register is separate because it only records templates
 * and needs no scene.
 */
namespace Pelko.Game;

/// <summary>Everything of the game scene that is not the board, the display or an enemy.</summary>
public static class RoomStage
{
    public static void Register() => BurstStage.Register();

    public static void Build(Scene scene, PelkoApplication app)
    {
        var controllers = app.controller.Node;
        app.controller.boxController = controllers.Add(new BoxController());
        app.controller.mapCreationController = controllers.Add(new MapCreationController());
        app.controller.mainCameraController = controllers.Add(new MainCameraController());

        CameraRig.Build(scene, app.view);
        BuildSets(scene.Add("Sets"), app);
        HeroStage.Build(scene, app.view);
        GameOverStage.Build(scene, app.view);
        BurstStage.Build(scene, app.view);
        RewardStage.Build(scene, app.view);
        NavigationStage.Build(scene, app.view);
        BoneGameStage.Build(scene, app);
    }

    private static void BuildSets(Node sets, PelkoApplication app)
    {
        Theatre.Build(sets);
        app.model.tamsinsEnemyColor = Color.Hex(0xFF9A7A);
        app.model.tamsinsCurseColor = Color.Hex(0xB070FF);
        // A room's index in levels is its floor number. Floors count from 0 and LastFloor is
        // included, hence the one added to the count.
        app.view.boxes = sets.Add(new BoxView
        {
            levels = [.. Enumerable.Range(0, PelkoController.LastFloor + 1).Select(floor => BattleSet.Build(sets, floor))],
            treasureRoom = TreasureSet.Build(sets),
            shopRoom = ShopSet.Build(sets),
        });
    }
}
