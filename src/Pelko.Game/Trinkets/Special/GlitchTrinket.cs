namespace Pelko.Game;

/// <summary>In every fight it stands in for a random trinket, which may be itself.</summary>
public sealed class GlitchTrinket()
    : TrinketElement(TrinketName.Glitch, "What will it Be?", IconCell.At(0, 1), TrinketCategory.Special, page: 1)
{
    public override void ChangeTrinket(int slot)
    {
        Log.Info($"GLITCH TRINKET {slot} On Floor {app.sheet.currentFloor}");
        Log.Info($"ive made trinket{slot} a fake");
        app.model.fakeTrinkets[slot] = app.model.trinketModel.Make(Rng.Pick(app.model.trinketModel.validTrinkets));
    }
}
