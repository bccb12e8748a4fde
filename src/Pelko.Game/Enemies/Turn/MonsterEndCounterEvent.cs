namespace Pelko.Game;

/// <summary>Brings the camera and the hero back after the counters, and resumes the chain where they broke into it.</summary>
public sealed class MonsterEndCounterEvent(PelkoEvent nextEvent) : EnemiesEvent
{
    private const float ReturnTime = 1;

    public override void Execute() => ReturnToRest(ReturnTime).Then(End);

    public override PelkoEvent NextEvent() => nextEvent;
}
