namespace Pelko.Game;

/// <summary>What an attack inflicts besides damage. Knockback and splash are chances.</summary>
public sealed record StatusEffect(bool blind = false, float knockback = 0, bool poison = false, bool sleep = false, float splash = 0);
