namespace Pelko.Game;

/// <summary>A hero's base record. A run works on its own copy, which takes the raises.</summary>
public sealed record PelkoObject
{
    public CharacterSheet.PelkoType pelkoType;
    public int hitPoints;
    public int soulHearts;
    public int itemDamage;
    public int luck;
    public int puzzleDamage;
    public int dexterity;
    public StartingSpell[] startingSpells = [];
    public TrinketName[] startingTrinkets = [];
    public TrinketName hiddenTrinket;

    private int[] tileHistory = Mana.None();

    public int[] GetTileHistory() => [.. tileHistory];

    public void UpdateTileHistory(int[] tiles) => tileHistory = Mana.Each(colour => tileHistory[colour] + tiles[colour]);

    /// <summary>The colours broken most; on a tie the earlier colour comes first.</summary>
    public List<ManaType> TopTilesBroken(int count) =>
        [.. Enum.GetValues<ManaType>().OrderByDescending(colour => tileHistory[(int)colour]).Take(count)];
}
