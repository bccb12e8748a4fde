namespace Pelko.Game;

/// <summary>More damage for the rest of the room.</summary>
public sealed class TheDevilTrinket() : UseTrinket(TrinketName.TheDevil, "+1 Damage", IconCell.At(0, 3))
{
    protected override void Act()
    {
        app.sheet.pelkoRoomModifiers.damage++;
        app.controller.ShowDamageUp();
    }
}
