namespace Pelko.Game;

/// <summary>A kill may yield half a soul heart.</summary>
public sealed class SantaSangreTrinket() : SpellModTrinket(TrinketName.SantaSangre, "May Gain Life from Kills", IconCell.At(3, 2))
{
    public override float SoulOnKill() => 0.1f;
}
