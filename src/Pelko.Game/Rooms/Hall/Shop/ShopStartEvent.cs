namespace Pelko.Game;

/// <summary>Waits in a floor's shop room for the tap on its exit sign, unless the hero has been here before.</summary>
public sealed class ShopStartEvent : PelkoEvent
{
    private const float PassThroughTime = 0.5f;

    public override void Execute()
    {
        if (app.room.cleared)
        {
            Tweens.After(PassThroughTime, End);
        }
    }

    public override PelkoEvent NextEvent() => new TreasureChosenEvent();
}
