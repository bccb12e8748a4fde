namespace Pelko.Game;

/// <summary>Blinds its target for a turn.</summary>
public sealed class MomsPadSpell() : AimedDefenseSpell(SpellName.MomsPad, "Blinds 1 Enemy!", ManaSize.M, IconCell.At(5, 3))
{
    protected override void Afflict(Enemy target) => target.Blind(1, true);
}
