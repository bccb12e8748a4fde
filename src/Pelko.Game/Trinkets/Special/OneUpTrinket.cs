namespace Pelko.Game;

/// <summary>Is spent in place of the hero's life, and refills his hearts.</summary>
public sealed class OneUpTrinket() : SpecialTrinket(TrinketName.OneUp, "1up!", IconCell.At(0, 0), page: 1)
{
    public override bool InsteadOfDeath()
    {
        (app.sheet.hitPoints, app.sheet.soulHearts) = (app.sheet.getHitPoints(), app.sheet.pelkoBaseInfo.soulHearts);
        app.controller.Hearts.UpdateHearts();
        return true;
    }
}
