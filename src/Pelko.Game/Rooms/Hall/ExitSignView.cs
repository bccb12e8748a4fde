namespace Pelko.Game;

/// <summary>The exit sign beside an arrow. It looks like a button, so it does what its arrow does.</summary>
public sealed class ExitSignView : Component
{
    public required GamblingNavigation Arrow { get; init; }

    protected override void OnPointerDown() => Arrow.Tap();
}
