/*
 * On start, puts one trinket card under its own node and fills it from the starting trinkets that
 * the character sheet lists for the chosen hero.
 */
namespace Pelko.Game;

/// <summary>Shows one of a hero's starting trinkets on a card that cannot be taken.</summary>
public sealed class PelkoSelectTrinketView : Component
{
    public required CharacterSheet.PelkoType pelkoType { get; init; }
    public required int trinketIndex { get; init; }
    public required CharacterSheet characterSheet { get; init; }
    public required TrinketModel trinketModel { get; init; }

    protected override void OnStart()
    {
        var card = Templates.Instantiate(TrinketPickupView.Template, Node);
        (card.LocalPosition, card.LocalAngles) = (Vector3.Zero, new Vector3(0, 180, 0));
        // Both indexes go in unchecked, so trinketIndex must be below that hero's number of
        // starting trinkets.
        card.Get<TrinketPickupView>().SetTrinket(characterSheet.pelkoList[(int)pelkoType].startingTrinkets[trinketIndex], trinketModel);
    }
}
