namespace Pelko.Game;

/// <summary>Boogers hurt as well as stick.</summary>
public sealed class SinusInfectionTrinket() : SpellModTrinket(TrinketName.SinusInfection, "Boogers Deal Damage", IconCell.At(2, 2))
{
    public override float BoogerDamage() => 1;
}
