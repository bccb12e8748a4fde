namespace Pelko.Game;

/// <summary>A canvas on which things are picked up and put down. While one is held, Done is its only button.</summary>
public abstract class DebugEditCanvasView : PelkoElement
{
    public required DebugMouseView mouse { get; init; }
    public required DebugEditButtons buttons { get; init; }

    public void ShowButtons(bool holding)
    {
        buttons.doneButton.Node.Active = holding;
        buttons.applyButton.Node.Active = buttons.exitButton.Node.Active = !holding;
    }

    public void EndPick()
    {
        mouse.Drop();
        ShowButtons(holding: false);
    }
}
