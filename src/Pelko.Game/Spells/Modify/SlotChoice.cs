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
    }

    /// <summary>Shows the slots with a way to back out.</summary>
    public static void Offer(PelkoApplication app)
    {
        ShowSlots(app);
        app.view.guiSide.cancelView.Show(CancelView.Where.NextToSpells);
        app.view.guiSide.cancelView.SetColliderActive(true);
    }

    public static void Withdraw(PelkoApplication app)
    {
        app.controller.HideGUI(false);
        ShiftCamera(app, CameraView.PerspectiveType.Full);
        app.controller.HideNotifications(false);
    }

    private static void ShiftCamera(PelkoApplication app, CameraView.PerspectiveType perspective)
    {
        if (!app.model.isFullProjection)
        {
            app.view.mainCamera.transitionToPerspective(perspective, CameraTime);
        }
    }
}
