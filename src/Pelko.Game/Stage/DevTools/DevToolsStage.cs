/*
 * Wires the debug tools into a floor: a controller on the application's controller node, a fly
 * camera on the main camera, and the canvases under one node of the view, which keeps a field for
 * each page. The controller, camera and pointer are made first, because the canvases take them as
 * arguments.
 */
namespace Pelko.Game;

/// <summary>The developer tools of a floor; built only when the game was launched with them.</summary>
public static class DevToolsStage
{
    public static void Build(Scene scene, PelkoApplication app)
    {
        var view = app.view;
        var controller = app.controller.debugController = app.controller.Node.Add(new DebugController
        {
            turnOnDebugKey = true,
            matchType = Block.BlockType.Bone,
            matchType2 = Block.BlockType.Poop,
        });
        var flyCamera = view.mainCameraView.Add(new SceneCameraMovement
        {
            postProcessComponent = view.mainCameraView.Add(new PostProcessSwitch()),
            Enabled = false,
        });

        // Under the root, so that they go with it into the gambling hall.
        var canvases = view.Node.Child("Debug");
        // One above the pages' own order, so that what follows the pointer is drawn over them.
        var overlay = DebugPage.NewCanvas(canvases, "Debug Pointer", DebugPage.SortOrder + 1);
        var mouse = overlay.Child("Follower").Node.Add(new DebugMouseView());
        view.menuDebugView = DebugMenu.Build(canvases, controller, flyCamera);
        view.roomDebugView = LayoutEditor.Build(canvases, mouse);
        view.loadRoomDebugView = LayoutEditor.BuildList(canvases);
        view.addSpellDebugView = DebugPickers.BuildSpells(canvases, mouse);
        view.addTrinketDebugView = DebugPickers.BuildTrinkets(canvases, mouse);
        view.chooseBossDebugCanvasView = DebugPickers.BuildBosses(canvases);

        // The readout joins the scene, not the view, so look for a living one first; building
        // again would otherwise add a second.
        if (World.Find<FrameRateMonitor>() is null)
        {
            scene.Add(FrameRateOverlay.Build());
        }
    }
}
