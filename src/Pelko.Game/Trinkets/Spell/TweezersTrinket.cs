namespace Pelko.Game;

/// <summary>A hit that does damage may yield a mana of any colour.</summary>
public sealed class TweezersTrinket() : SpellModTrinket(TrinketName.Tweezers, "May Add Mana Gain to Attacks", IconCell.At(5, 0))
{
    public override float ChanceOfGainingRandomManaFromAttack() => 0.5f;
}
