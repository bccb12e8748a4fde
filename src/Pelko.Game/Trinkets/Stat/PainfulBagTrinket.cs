namespace Pelko.Game;

/// <summary>Every blow taken raises damage until the room ends.</summary>
public sealed class PainfulBagTrinket() : StatTrinket(TrinketName.PainfulBag, "Painful Bag", IconCell.At(4, 5))
{
    public override void OnHurt()
    {
        app.sheet.pelkoRoomModifiers.damage++;
        app.controller.ShowDamageUp();
    }
}
