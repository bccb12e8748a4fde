namespace Pelko.Game;

/// <summary>Stamps on everyone, at the price of half a heart.</summary>
public sealed class MamaFootSpell : AttackSpell
{
    public MamaFootSpell()
        : base(SpellName.MamaFoot, "Hurts Everyone! Including You", ManaSize.XXL, IconCell.At(5, 0))
    {
        targetType = TargetType.All;
        animationType = AttackAnimationType.MomStomp;
    }

    public override int Damage() => base.Damage() + 1;

    public override void Reward()
    {
        app.controller.TakeDamage(-0.5f);
        base.Reward();
    }
}
