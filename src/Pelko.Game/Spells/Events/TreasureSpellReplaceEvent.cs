namespace Pelko.Game;

/// <summary>Every slot is full: waits for the one that the treasure's spell is to take.</summary>
public sealed class TreasureSpellReplaceEvent : PelkoEvent
{
    private const float PerspectiveTime = 0.5f;

    private static readonly TransformProperties CameraPose = new(new Vector3(0.12f, 0.64f, -4.72f), new Vector3(0.94f, 1.33f, 0));

    /// <summary>
    /// The narrow layout is never offset, and the panel comes out over its right third: the camera steps aside instead, for a spell or a
    /// trinket that waits for its slot.
    /// </summary>
    public static readonly TransformProperties NarrowCameraPose = new(new Vector3(0.35f, 0.64f, -4.72f), new Vector3(0.94f, 1.33f, 0));

    public override void Execute()
    {
        app.controller.ShowGUI();
        if (!app.model.isFullProjection)
        {
            app.view.mainCamera.transitionToPerspective(CameraView.PerspectiveType.Offset, PerspectiveTime);
        }

        app.controller.ForceGUIOnScreen();
        if (app.view.gamblingView is null && app.model.isFullProjection)
        {
            app.controller.IOSShowGUI();
            app.view.pulloutCollider_Showing.Active = false;
        }

        if (app.view.boxes.treasureRoom.cancelView is { Node.Active: true } leave)
        {
            leave.Hide();
        }

        Tweens.Kill(app.view.mainCameraView);
        (app.model.isFullProjection ? NarrowCameraPose : CameraPose).Glide(app.view.mainCameraView, 0.25f, Ease.InOutQuad);
        app.controller.GUINotification("Pick A Spell To Replace", GUINotificationView.NotifyType.Spell, null, false);
    }

    public override PelkoEvent NextEvent()
    {
        app.view.mainCamera.transitionToPerspective(CameraView.PerspectiveType.Full, PerspectiveTime);
        app.controller.HideGUI(true);
        app.controller.HideNotifications(false);
        return new TreasureChosenEvent();
    }
}
