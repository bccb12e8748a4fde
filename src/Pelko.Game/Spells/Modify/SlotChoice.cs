namespace Pelko.Game;

/// <summary>Brings the spell slots forward for the player to pick one, and puts them away again.</summary>
public static class SlotChoice
{
    private const float CameraTime = 0.5f;

    public static void ShowSlots(PelkoApplication app)
    {
        app.controller.ShowGUI();
        ShiftCamera(app, CameraView.PerspectiveType.Offset);
        app.controller.ForceGUIOnScreen();
        if (ShopCamera(app) is { } camera)
        {
            GamblingNavigation.PickingAtShop4x3.Glide(camera, CameraTime, Ease.InOutQuad);
        }
    }

    /// <summary>Shows the slots with a way to back out.</summary>
    public static void Offer(PelkoApplication app)
    {
        ShowSlots(app);
        ShowCancel(app);
    }

    public static void ShowCancel(PelkoApplication app)
    {
        app.view.guiSide.cancelView.Show(CancelView.Where.NextToSpells);
        app.view.guiSide.cancelView.SetColliderActive(true);
    }

    public static void Withdraw(PelkoApplication app)
    {
        app.controller.HideGUI(false);
        ShiftCamera(app, CameraView.PerspectiveType.Full);
        app.controller.HideNotifications(false);
        if (ShopCamera(app) is { } camera)
        {
            GamblingNavigation.Stations[GamblingModel.ShopStation].Glide(camera, CameraTime, Ease.InOutQuad);
        }
    }

    /// <summary>
    /// The hall's camera at the shop on a narrow screen, where the view is not offset for the panel: the camera itself must make room,
    /// and come back.
    /// </summary>
    private static Node? ShopCamera(PelkoApplication app) =>
        AdjustFor4x3.Is4x3() && app.view.gamblingView is { } hall && app.model.gamblingModel?.cameraAt == GamblingModel.ShopStation
            ? hall.gamblingCameraView.Node
            : null;

    private static void ShiftCamera(PelkoApplication app, CameraView.PerspectiveType perspective)
    {
        if (!app.model.isFullProjection)
        {
            app.view.mainCamera.transitionToPerspective(perspective, CameraTime);
        }
    }
}
