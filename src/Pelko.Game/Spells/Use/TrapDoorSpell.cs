namespace Pelko.Game;

/// <summary>Drops the hero into the gambling hall, unless the next floor is still locked. The coins are his either way.</summary>
public sealed class TrapDoorSpell()
    : UseSpell(SpellName.TrapDoor, "Skip Chapter + 10 Coins!", charges: 4, IconCell.At(1, 3), immediate: false)
{
    private bool IsWayDownOpen => app.sheet.currentFloor switch
    {
        1 => app.model.progression.Unlocked(Unlocks.PelkoTheNimble),
        2 => app.model.progression.Unlocked(Unlocks.PelkoTheStout),
        3 => app.model.progression.Unlocked(Unlocks.TheBasement),
        var floor => floor != PelkoController.LastFloor,
    };

    protected override void TakeEffect()
    {
        app.controller.ModifyCoins(10);
        if (!IsWayDownOpen)
        {
            Finish();
            return;
        }

        Finish(new PelkoEvent());
        app.controller.SkipToHall();
    }
}
