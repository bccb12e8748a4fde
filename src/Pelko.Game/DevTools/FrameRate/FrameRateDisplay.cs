namespace Pelko.Game;

/// <summary>A number of the frame-rate overlay, with its caption.</summary>
public sealed class FrameRateDisplay : Component
{
    public required CanvasText value { get; init; }
    public required CanvasText label { get; init; }

    public void SetVisibility(bool visible, bool showLabel) => (Node.Active, label.Node.Active) = (visible, showLabel);

    public void SetValue(string valueText, Color color) => (value.Text, value.Color, label.Color) = (valueText, color, color);
}
