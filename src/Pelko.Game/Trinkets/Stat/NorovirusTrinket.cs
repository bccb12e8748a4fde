namespace Pelko.Game;

/// <summary>An enemy that strikes a barrier hurts itself.</summary>
public sealed class NorovirusTrinket() : StatTrinket(TrinketName.Norovirus, "Poops Hurt Enemies!", IconCell.At(3, 3))
{
    public override int PoopDamage() => 1;
}
