namespace Pelko.Game;

/// <summary>A thrown tile. It is invisible until it leaves the hand and picks one of its looks.</summary>
public sealed class ProjectileView : Component
{
    private const float SpinSpeed = -900;

    public required Node[] projectileObjects { get; init; }

    public void SetObject() => projectileObjects.ShowAny().LocalRotate(new Vector3(0, 0, SpinSpeed), 1, Ease.Linear, Turn.Added);
}
