namespace Pelko.Game;

/// <summary>Makes bone mana.</summary>
public sealed class ConverterWhiteSpell() : ConverterSpell(SpellName.ConverterWhite, ManaType.Bone, "White");
