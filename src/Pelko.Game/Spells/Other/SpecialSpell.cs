namespace Pelko.Game;

/// <summary>The base of the boosts and mana tricks.</summary>
public abstract class SpecialSpell(SpellName id, string description, SpellElement.ManaSize size, Vector2 icon, bool immediate = true)
    : EffectSpell(id, SpellCategory.Other, description, size, icon, immediate);
