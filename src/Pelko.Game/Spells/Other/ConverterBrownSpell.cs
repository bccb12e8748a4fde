namespace Pelko.Game;

/// <summary>Makes poop mana.</summary>
public sealed class ConverterBrownSpell() : ConverterSpell(SpellName.ConverterBrown, ManaType.Poop, "Brown");
