namespace Pelko.Game;

/// <summary>Waits for the bone-game room's exit button.</summary>
public sealed class BoneGameEvent : PelkoEvent
{
    public override PelkoEvent NextEvent() => new BoneExitEvent();
}
