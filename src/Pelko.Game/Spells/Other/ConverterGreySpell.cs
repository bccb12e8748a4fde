namespace Pelko.Game;

/// <summary>Makes tooth mana.</summary>
public sealed class ConverterGreySpell() : ConverterSpell(SpellName.ConverterGrey, ManaType.Tooth, "Grey");
