namespace Pelko.Game;

/// <summary>Mana does not keep past his turn. In return the board pays him nearly double for every shape.</summary>
public sealed class StoutHiddenTrinket() : StatTrinket(TrinketName.StoutHiddenTrinket, "Bag Of Feast And Famine", IconCell.At(4, 5))
{
    public override int ManaMultiplier() => 1;

    public override void EndRound()
    {
        app.controller.ShowManaDrain();
        app.sounds.StoutManaDrain();
        app.model.mana = Mana.None();
        app.controller.UpdateMana(updateSpells: true);
    }
}
