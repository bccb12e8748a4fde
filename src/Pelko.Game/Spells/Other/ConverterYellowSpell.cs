namespace Pelko.Game;

/// <summary>Makes pee mana.</summary>
public sealed class ConverterYellowSpell() : ConverterSpell(SpellName.ConverterYellow, ManaType.Pee, "Yellow");
