namespace Pelko.Game;

/// <summary>The caption of the slider that set the length of a turn.</summary>
public sealed class MaxTimeController : Component
{
    protected override void OnUpdate() => Node.Get<CanvasText>().Text = $"Max Time: {Global.Part<Slider>("TimeSlider").Value} sec";
}
