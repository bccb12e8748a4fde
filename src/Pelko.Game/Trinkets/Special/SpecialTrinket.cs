namespace Pelko.Game;

/// <summary>A trinket that changes a rule rather than a number.</summary>
public abstract class SpecialTrinket(TrinketName id, string description, Vector2 icon, int page = 0)
    : TrinketElement(id, description, icon, TrinketCategory.Special, page);
