namespace Pelko.Game;

/// <summary>Makes heart mana. The catalogue does not list it.</summary>
public sealed class ConverterRedSpell() : ConverterSpell(SpellName.ConverterRed, ManaType.Heart, "Red");
