namespace Pelko.Game;

/// <summary>A trinket that changes the hero's numbers or his board.</summary>
public abstract class StatTrinket(
    TrinketName id, string description, Vector2 icon, TrinketElement.TrinketCategory kind = TrinketElement.TrinketCategory.Stat)
    : TrinketElement(id, description, icon, kind)
{
    protected static int[] MoreTiles(ManaType type) => Mana.Of(type, Rng.Range(2, 5));

    /// <summary>Straight into the pool, past any sucker; the round's start applies the limit afterwards.</summary>
    protected void AddMana(ManaType colour, int amount) => app.model.mana[(int)colour] += amount;
}
