namespace Pelko.Game;

/// <summary>Every spell that hits it costs the hero half a heart.</summary>
public sealed class HorneyEnemy : ImposterEnemy
{
    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (!IsOutOfPlay && source == AttackImmunity.ReduceSpellDamage)
        {
            app.controller.TakeDamage(-HalfHeart, this);
        }
        base.Hurt(damage, source, statusEffects, column);
    }
}
