namespace Pelko.Game;

/// <summary>The sneeze boogers its target and throws it back.</summary>
public sealed class PepperSpell() : AimedDefenseSpell(SpellName.Pepper, "Booger and Knock Back!", ManaSize.M, IconCell.At(3, 3))
{
    protected override void Afflict(Enemy target)
    {
        target.Booger(1);
        target.Knockback();
    }
}
