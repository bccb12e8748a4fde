namespace Pelko.Game;

/// <summary>A trinket that adds something to the hero's attacks.</summary>
public abstract class SpellModTrinket(
    TrinketName id, string description, Vector2 icon, TrinketElement.TrinketCategory kind = TrinketElement.TrinketCategory.Spell)
    : TrinketElement(id, description, icon, kind);
