namespace Pelko.Game;

/// <summary>A button that folds the narrow screen's spell panel away at any time, but opens it only while the hero has moves.</summary>
public sealed class IOSSpellsButtonView : PelkoElement
{
    public bool isSpellsButton;

    private bool guiShowing = true;

    protected override void OnCreate() => Node.Active = !isSpellsButton;

    protected override void OnPointerDown()
    {
        if (guiShowing)
        {
            app.controller.IOSHideGUI();
            guiShowing = false;
        }
        else if (app.events.Is<IdleEvent>())
        {
            app.controller.IOSShowGUI();
            guiShowing = true;
        }
    }
}
