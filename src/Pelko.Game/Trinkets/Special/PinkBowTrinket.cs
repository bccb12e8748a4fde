namespace Pelko.Game;

/// <summary>A soul heart for every floor left behind, beyond the usual limit.</summary>
public sealed class PinkBowTrinket() : SpecialTrinket(TrinketName.PinkBow, "Gain Soul Hearts", IconCell.At(2, 0), page: 1)
{
    public override void EndChapter()
    {
        app.sheet.soulHearts += Multiplier;
        app.controller.Hearts.UpdateHearts();
    }
}
