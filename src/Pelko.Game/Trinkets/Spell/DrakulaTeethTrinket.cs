namespace Pelko.Game;

/// <summary>A hit that does damage may heal half a heart.</summary>
public sealed class DrakulaTeethTrinket() : SpellModTrinket(TrinketName.DrakulaTeeth, "May Add Life Steal to Attacks", IconCell.At(0, 1))
{
    public override float ChanceOfGainingHealthFromAttack() => 0.1f;
}
