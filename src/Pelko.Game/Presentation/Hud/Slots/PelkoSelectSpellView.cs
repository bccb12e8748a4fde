namespace Pelko.Game;

/// <summary>Shows one of a hero's starting spells, at its fixed cost, on a card that cannot be taken.</summary>
public sealed class PelkoSelectSpellView : Component
{
    public required CharacterSheet.PelkoType pelkoType { get; init; }
    public required int spellIndex { get; init; }
    public required CharacterSheet characterSheet { get; init; }
    public required SpellModel spellModel { get; init; }

    protected override void OnCreate()
    {
        var card = Templates.Instantiate(SpellPickup.Template, Node);
        (card.LocalPosition, card.LocalAngles) = (Vector3.Zero, new Vector3(0, 180, 0));
        var starting = characterSheet.pelkoList[(int)pelkoType].startingSpells[spellIndex];
        card.Get<SpellPickup>().SetSpell(starting.spell, (starting with { heartCost = 0 }).Cost, spellModel);
        card.Get<BoxCollider>().Enabled = false;
    }
}
