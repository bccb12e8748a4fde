namespace Pelko.Game;

/// <summary>A slow use item needs one charge less. With no slow item it is not used up.</summary>
public sealed class BrownTickTrinket() : UseTrinket(TrinketName.BrownTick, "Lowers Charge of Item", IconCell.At(2, 0))
{
    private List<SpellElement> SlowItems =>
        app.sheet.spells.FindAll(spell => spell is { category: SpellElement.SpellCategory.Use, requiredCharge: >= 2 });

    protected override bool CanAct => SlowItems.Count > 0;

    protected override void Act()
    {
        Quicken(Rng.Pick(SlowItems));
        RefreshSpells();
    }
}
