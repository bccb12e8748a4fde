namespace Pelko.Game;

/// <summary>Slides the boss heart's panel away for good once the boss is beaten or the hero is dead.</summary>
public sealed class BossHeartViewHide : Component
{
    static BossHeartViewHide() => World.Resetting += () => HideRequested = null;

    public static event Action? HideRequested;

    public required CanvasRect rectTransform { get; init; }
    public required float hideTransitionTargetYPosition { get; init; }
    public required float hideTransitionDuration { get; init; }

    public static void RequestHide() => HideRequested?.Invoke();

    protected override void OnCreate() => HideRequested += Hide;

    protected override void OnDestroy() => HideRequested -= Hide;

    private void Hide() => rectTransform.AnchorMoveY(hideTransitionTargetYPosition, hideTransitionDuration, Ease.InQuad);
}
