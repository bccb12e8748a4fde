namespace Pelko.Game;

/// <summary>Tooth combos hit harder; no multiplier raises it.</summary>
public sealed class MysticMarbleTrinket() : SpellModTrinket(TrinketName.MysticMarble, "Teeth Deal +1 Damage", IconCell.At(1, 2))
{
    public override int AddToToothDamage() => 1;
}
