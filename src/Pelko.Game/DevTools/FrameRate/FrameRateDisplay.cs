namespace Pelko.Game;

/// <summary>A number of the frame-rate overlay, with its caption. A display built without one of them says so and shows what it has.</summary>
public sealed class FrameRateDisplay : Component
{
    public required CanvasText? value { get; init; }
    public required CanvasText? label { get; init; }

    public void SetVisibility(bool visible, bool showLabel)
    {
        Node.Active = visible;
        if (label is not null)
        {
            label.Node.Active = showLabel;
        }
    }

    public void SetValue(string valueText, Color color)
    {
        if (value is not null)
        {
            (value.Text, value.Color) = (valueText, color);
        }
        if (label is not null)
        {
            label.Color = color;
        }
    }

    protected override void OnCreate()
    {
        if (value is null || label is null)
        {
            Log.Error("FrameRateDisplay: Reference to UI element missing!");
        }
    }
}
