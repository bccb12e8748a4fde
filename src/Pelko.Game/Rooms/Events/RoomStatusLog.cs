namespace Pelko.Game;

/// <summary>
/// What the developer log tells of the display as a floor or a room starts, or as a prick's choice of spell is offered: the moments
/// where a hidden panel would first show.
/// </summary>
public static class RoomStatusLog
{
    public static void Write(PelkoApplication app, string heading)
    {
        var (model, side) = (app.model, app.view.sideGUIIfAny);
        Log.Info(heading
            + $"\n    isFullProjection         : {model.isFullProjection}"
            + $"\n    isGUIOnScreen            : {model.isGUIOnScreen}"
            + $"\n    isSideGUIShowing         : {model.isSideGUIShowing}"
            + $"\n    sideGUI null             : {side is null}"
            + $"\n    sideGUI.activeSelf       : {side?.Active.ToString() ?? "N/A"}"
            + $"\n    sideGUI.activeInHierarchy: {side?.IsActiveInTree.ToString() ?? "N/A"}");
    }
}
