namespace Pelko.Game;

/// <summary>A turn in which the hero is struck raises his damage for the rest of the room.</summary>
public sealed class BloodBagTrinket()
    : StatTrinket(TrinketName.BloodBag, "Gain +1 Damage when Hurt!", IconCell.At(0, 5), TrinketCategory.Special)
{
    private bool activated;

    public override void StartRoom() => activated = false;

    public override void OnHurt() => activated = true;

    public override void StartRound()
    {
        if (!activated)
        {
            return;
        }
        activated = false;
        app.sheet.pelkoRoomModifiers.damage += Multiplier;
        app.controller.UpdateStats();
        app.controller.UpdateSpellDamage();
        app.controller.ShowDamageUp();
    }
}
