namespace Pelko.Game;

/// <summary>Clearing curse tiles hurts every enemy.</summary>
public sealed class BlackMagicTrinket() : SpecialTrinket(TrinketName.BlackMagic, "Attack with Curse Tiles", IconCell.At(4, 0), page: 1)
{
    public override float HurtAllOnCurseMatch() => 3;
}
