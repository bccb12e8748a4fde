namespace Pelko.Game;

/// <summary>Opens or closes the spell panel of a narrow screen.</summary>
public sealed class SideGUIPulloutCollider : PelkoElement
{
    protected override void OnPointerDown()
    {
        if (!app.model.isFullProjection)
        {
            return;
        }

        if (app.model.isSideGUISliderOpen)
        {
            app.controller.IOSHideGUI();
        }
        else
        {
            app.controller.IOSShowGUI();
        }
    }
}
