/*
 * Build dresses a RoomShell with lamps, torches, gold and flags, then adds the parts the player
 * deals with: pedestals, chest and way out. The set starts hidden. The pedestals hang under their
 * own node, which the view receives as occupied, while the chest and the way out belong to the set
 * itself.
 */
namespace Pelko.Game;

/// <summary>The treasure room: two cushions in the limelight among heaps of gold.</summary>
public static class TreasureSet
{
    public static TreasureRoom Build(Node sets)
    {
        var set = sets.Child("Treasure Room").Hidden();
        var shell = new RoomShell(set, "sets/treasure");
        set.Add(new AmbientLight { Color = new Color(0.62f, 0.56f, 0.66f) });
        set.Lamp(new Vector3(0, 1.6f, -4.2f), 0xB09870, range: 5);
        RoomShell.AddTorch(shell.BackWall, -0.9f, castsLight: true);
        RoomShell.AddTorch(shell.BackWall, 0.9f, castsLight: true);
        // The side flips x and the yaw of the front piles, so the two halves of the room mirror
        // each other.
        foreach (var side in new[] { -1, 1 })
        {
            set.Prop("rooms/gold-pile", 1.3f, new Vector3(1.45f * side, 0, -0.4f));
            set.Prop("rooms/gold-pile", 0.8f, new Vector3(1.7f * side, 0, -2.4f), 25 * side);
            shell.BackWall.Cutout("sets/flag", 0.55f, new Vector3(1.65f * side, 1.5f, -0.004f)).With(new FlagView());
        }

        var occupied = set.Child("Occupied");
        foreach (var pedestal in TreasureRoom.Pedestals)
        {
            // The positions come from TreasureRoom, so the props follow when those change. Only
            // the height is dropped, to stand them on the floor, and they are set 0.2 further
            // back.
            occupied.Prop("rooms/pedestal", 0.5f, pedestal.position with { Y = 0, Z = pedestal.position.Z + 0.2f });
        }
        // The collider is centred at about half its height because the prop's origin is at its
        // foot.
        var chest = set.Prop("rooms/chest", 0.7f, new Vector3(-0.48f, 0, -3.29f))
            .With(new BoxCollider { Center = new Vector3(0, 0.27f, 0), Size = new Vector3(0.7f, 0.55f, 0.2f) });
        return set.Add(new TreasureRoom
        {
            Doors = shell.Doors,
            occupied = occupied,
            treasure = chest.Add(new TreasureChest()),
            cancelView = BuildCancel(set),
        });
    }

    /// <summary>The way out stands between the cushions.</summary>
    private static CancelView BuildCancel(Node set) =>
        HudControls.StandingCancel(set.Child("Way Out", new Vector3(0, 0.4f, -3.45f) - MoveIntoRoomEvent.CancelPlace), "Leave it", 0.18f);
}
