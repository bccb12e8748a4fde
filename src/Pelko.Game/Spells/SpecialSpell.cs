namespace Pelko.Game;

/// <summary>The base of the boosts and mana tricks.</summary>
public abstract class SpecialSpell : SpellElement
{
    protected SpecialSpell() => category = SpellCategory.Other;
}
