namespace Pelko.Game;

/// <summary>Starts the floor again on one heart, keeping all that was found on it.</summary>
public sealed class TheFoolTrinket() : UseTrinket(TrinketName.TheFool, "Restart Floor with 1 Heart", IconCell.At(3, 2))
{
    protected override void Act()
    {
        (app.sheet.hitPoints, app.sheet.soulHearts) = app.sheet.getHitPoints() > 0 ? (1, 0) : (app.sheet.hitPoints, 1);
        app.controller.ReloadFloor();
    }
}
