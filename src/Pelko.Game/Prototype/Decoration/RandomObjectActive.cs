namespace Pelko.Game;

/// <summary>Shows one of several looks, chosen anew each time it is switched on.</summary>
public sealed class RandomObjectActive : Component
{
    public required Node[] choose_from_objects { get; init; }

    protected override void OnEnable() => choose_from_objects.ShowAny();
}
