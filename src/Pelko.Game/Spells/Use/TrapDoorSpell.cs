namespace Pelko.Game;

/// <summary>Drops the hero into the gambling hall, unless the next floor is still locked. The coins are his either way.</summary>
public sealed class TrapDoorSpell()
    : UseSpell(SpellName.TrapDoor, "Skip Chapter + 10 Coins!", charges: 4, IconCell.At(1, 3), immediate: false)
{
    protected override void TakeEffect()
    {
        app.controller.ModifyCoins(10);
        if (!app.controller.IsNextFloorOpen)
        {
            Finish();
            return;
        }

        Finish(new PelkoEvent());
        app.controller.SkipToHall();
    }
}
