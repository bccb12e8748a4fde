namespace Pelko.Game;

/// <summary>Makes booger mana.</summary>
public sealed class ConverterGreenSpell() : ConverterSpell(SpellName.ConverterGreen, ManaType.Booger, "Green");
