namespace Pelko.Game;

/// <summary>Greys a button out while the menu would ignore its command.</summary>
public sealed class DebugButtonGate : Component
{
    public required Func<bool> IsOpen { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => Node.Get<Button>().Interactable = IsOpen();
}
