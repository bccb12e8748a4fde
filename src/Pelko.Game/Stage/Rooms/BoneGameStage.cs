/*
 * Build makes the bone game's model, controller and views and stores each on the matching part of
 * the application, whose model, view and controller must therefore exist already. The game, the
 * clue and the exit are separate hidden roots, so each can be shown without the others.
 */
namespace Pelko.Game;

/// <summary>The hanging bones, their clue and the way out.</summary>
public static class BoneGameStage
{
    private const int Bones = 4;

    public static void Build(Scene scene, PelkoApplication app)
    {
        app.model.boneGameModel = app.model.Node.Add(new BoneGameModel { boneCount = Bones });
        app.controller.boneGameController = app.controller.Node.Add(new BoneGameController());

        var game = scene.Add("Bone Game").Hidden();
        // Nothing is built here yet: the query runs when it is spread into the view below, and
        // running it twice would hang a second set of bones.
        var bones = Enumerable.Range(0, Bones).Select(index => BuildBone(game, index));
        app.view.boneGames = [game.Add(new BoneGameView { bones = [.. bones] })];

        var clue = scene.Add("Bone Clue", new Vector3(1.2f, 0.8f, RoomShell.Back - 0.01f)).Hidden();
        clue.SheetCutout("rooms/clues", BoneClueView.CluesInARow, BoneClueView.CluesInARow, 0.5f);
        app.view.boneCluesInRoom = [clue.Add(new BoneClueView())];

        var exit = scene.Add("Bone Game Exit", new Vector3(0, 0.3f, -4), new Vector3(25, 0, 0)).Hidden();
        app.view.boneGameExitButton = exit.SignButton("Leave", "teal", new Vector2(0.9f, 0.24f)).Add(new ExitButtonView());
    }

    private static BoneGameBoneView BuildBone(Node game, int index)
    {
        // Centres the row for any count: four bones stand at x -1.2, -0.4, 0.4 and 1.2. Dividing
        // by 2f keeps the half that whole-number division would drop.
        var place = new Vector3((index - (Bones - 1) / 2f) * 0.8f, 1, -2.6f);
        return game.Cutout("board/bone", 0.6f, place)
            .With(new BoxCollider { Size = new Vector3(0.6f) })
            .Add(new BoneGameBoneView { initialPosition = place });
    }
}
