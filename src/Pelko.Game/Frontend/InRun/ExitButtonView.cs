namespace Pelko.Game;

/// <summary>The way out of the bone-game room.</summary>
public sealed class ExitButtonView : PelkoElement
{
    protected override void OnPointerDown() => app.events.EndEvent();
}
