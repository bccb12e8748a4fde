namespace Pelko.Game;

/// <summary>The starburst that says what the cups have paid.</summary>
public sealed class GamblingBangView : Component
{
    public required Label textObject { get; init; }

    public void Appear(string _text)
    {
        textObject.Text = _text;
        HallMotion.PopUp(Node);
    }
}
