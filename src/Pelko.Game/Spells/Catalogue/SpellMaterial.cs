namespace Pelko.Game;

/// <summary>The icon sheet of one category, as shown for a spell that can be cast and for one that cannot.</summary>
public sealed record SpellMaterial(SpellElement.SpellCategory category, Material active, Material inactive);
