namespace Pelko.Game;

/// <summary>
/// One step of the chain that play is made of. A plain one does nothing and accepts no input, and holds the place while an animation
/// that will set the next event runs.
/// </summary>
public class PelkoEvent
{
    private PelkoApplication? pelkoApp;

    /// <summary>Never looked up twice, so a late callback of an old floor cannot end an event of the new one.</summary>
    public PelkoApplication app => pelkoApp ?? PelkoApplication.Resolve(ref pelkoApp);

    public virtual void Execute() { }

    /// <summary>Asked once, when the event ends; it may have side effects.</summary>
    public virtual PelkoEvent NextEvent() => new();

    /// <summary>Ends whichever event is current, which need not be this one.</summary>
    public void End() => app.events.EndEvent();

    /// <summary>Starts the room's end if its business is done, and says whether it did.</summary>
    public bool RoomEnd()
    {
        if (!app.room.cleared && app.room.roomType is not (MapRoom.RoomType.Default or MapRoom.RoomType.Coin))
        {
            if (!IsFightWon())
            {
                return false;
            }
            if (app.room.roomType != MapRoom.RoomType.Boss)
            {
                app.sheet.spells.ForEach(spell => spell.ChargeSpell());
            }
        }
        app.events.SetEvent(new RoomEndEvent());
        return true;
    }

    private bool IsFightWon() => app.room.roomType switch
    {
        MapRoom.RoomType.Treasure or MapRoom.RoomType.Shop or MapRoom.RoomType.BoneGame => false,

        // The Bygone's corpse stays in the room; it is the ghost that has to be beaten.
        MapRoom.RoomType.Boss => app.model.enemies.Find(enemy => enemy.boss && enemy.Node.Name != "Bygone")?.getHealth() <= 0,
        _ => app.controller.EnemiesLeft() == 0,
    };
}
