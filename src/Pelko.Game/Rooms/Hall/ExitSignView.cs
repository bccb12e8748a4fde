namespace Pelko.Game;

/// <summary>An exit sign or a door. It looks as if it could be tapped, so it does what the arrow on its side does.</summary>
public sealed class ExitSignView : Component
{
    public required GamblingNavigation Arrow { get; init; }

    protected override void OnPointerDown() => Arrow.Tap();
}
