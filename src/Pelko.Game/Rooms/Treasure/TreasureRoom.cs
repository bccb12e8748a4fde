/*
 * Stocks the treasure room's pedestals from a draw that depends on the floor and the treasure
 * number. InitiateRoom builds the pickups, places each one and leaves them unpressable;
 * SetClickable later turns the whole offer on or off, as TreasureStartEvent and
 * TreasureChosenEvent do.
 */
using static Pelko.Game.SpellElement;

namespace Pelko.Game;

/// <summary>Two free items on pedestals, of which the hero takes one.</summary>
public sealed class TreasureRoom : RoomSetView
{
    public static readonly TransformProperties[] Pedestals =
    [
        new(new Vector3(0.4647465f, 0.5f, -3.24363f), new Vector3(0, -142.53f, 0)),
        new(new Vector3(-0.48f, 0.5f, -3.29f), new Vector3(0, 134, 0)),
    ];

    /// <summary>
    /// In pedestal order, since its length while filling is the next pedestal's index.
    /// </summary>
    private readonly List<IPickup> pickups = [];

    public required TreasureChest treasure { get; init; }
    public required Node occupied { get; init; }
    public required CancelView cancelView { get; init; }

    /// <summary>Hides the second item in the chest.</summary>
    public bool treasureChest { get; init; }

    public void InitiateRoom()
    {
        treasure.Node.Active = treasureChest;
        pickups.Clear();
        // Names drawn so far, passed to each later draw of the same kind.
        var (spells, trinkets) = (new List<SpellName>(), new List<TrinketName>());
        // Floor 2 with treasureNo 1 gives Attack, then Defense; on floor 4 a roll of 0.5 gives two
        // trinkets. An offer may not be longer than Pedestals.
        foreach (var category in ChooseOffer())
        {
            // Only null means a trinket; SpellCategory.None still draws a spell.
            var pickup = category is { } kind ? SetSpell(spells, kind) : SetTrinkets(trinkets);
            Pedestals[pickups.Count].Place(pickup.Node);
            // Runs before the pickup is added, so a count of 0 means the first item, which shows
            // even when the chest is in use.
            pickup.Node.Active = pickups.Count == 0 || !treasureChest;
            pickup.SetClickable(false);
            pickups.Add(pickup);
        }
    }

    public void SetClickable(bool clickable) => pickups.ForEach(pickup => pickup.SetClickable(clickable));

    /// <summary>For each pedestal a spell's category (<see cref="SpellCategory.None"/> for any), or no category for a trinket.</summary>
    private SpellCategory?[] ChooseOffer() => (app.sheet.currentFloor, app.room.treasureNo) switch
    {
        (4, _) => Rng.Value switch
        {
            < 0.33f => [SpellCategory.None, null],
            < 0.66f => [null, null],
            _ => [SpellCategory.None, SpellCategory.None],
        },
        (2, 1) => [SpellCategory.Attack, SpellCategory.Defense],
        (3, 1) => [SpellCategory.Attack, SpellCategory.Other],
        (2 or 3, _) => [SpellCategory.Puzzle, SpellCategory.Use],
        (_, 1) => [SpellCategory.Puzzle, SpellCategory.Defense],
        _ => [SpellCategory.Use, SpellCategory.Other],
    };

    private static IPickup SetSpell(List<SpellName> offered, SpellCategory category)
    {
        var pickup = Pool.Named("Spells").Spawn("Spell Pickup").Get<SpellPickup>();
        offered.Add(pickup.DrawSpell(category, offered));
        pickup.SetPrice(0);
        return pickup;
    }

    private static IPickup SetTrinkets(List<TrinketName> offered)
    {
        var pickup = Templates.Instantiate(TrinketPickupView.Template).Get<TrinketPickupView>();
        pickup.removePickup = false;
        pickup.SetTrinket(offered, 0);
        offered.Add(pickup.trinket.enumName);
        return pickup;
    }
}
