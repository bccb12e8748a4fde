namespace Pelko.Game;

/// <summary>A slot of the trinket picker. A click puts the held trinket in, or with nothing held empties it.</summary>
public sealed class DebugTrinketContainerView : PelkoElement
{
    public required CanvasText trinketNameLabel { get; init; }

    public TrinketName trinketName { get; private set; }

    public void Hold(TrinketName name) => (trinketName, trinketNameLabel.Text) = (name, name.ToString());

    public void Fill()
    {
        var picker = app.view.addTrinketDebugView;
        Hold(picker.mouse.trinketName);
        picker.mouse.trinketName = TrinketName.None;
        picker.EndPick();
    }

    protected override void OnPointerClick() => Fill();
}
