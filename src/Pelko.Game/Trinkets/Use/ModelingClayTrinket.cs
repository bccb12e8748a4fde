namespace Pelko.Game;

/// <summary>Turns into a copy of another held trinket, and so is never used up.</summary>
public sealed class ModelingClayTrinket() : UseTrinket(TrinketName.ModelingClay, "Copy a Trinket", IconCell.At(0, 0))
{
    public override void Use(int slot)
    {
        if (app.controller.SlotTrinkets().Where(trinket => trinket.enumName != enumName).ToList() is { Count: > 0 } models)
        {
            app.controller.ReplaceTrinket(slot, app.model.trinketModel.Make(Rng.Pick(models).enumName));
        }
    }
}
