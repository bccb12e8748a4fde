/*
 * Follows the pointer, shifted by adjustMouse, and keeps its own depth. OnStart switches the node
 * off, so it has to be made active before the hand can be seen.
 */
namespace Pelko.Game;

/// <summary>A hand that stands in for the pointer and shows the attack being aimed.</summary>
public sealed class PelkoHandController : Component
{
    public Vector2 adjustMouse { get; init; }
    public required Material boneHand { get; init; }
    public required Material boogerHand { get; init; }
    public required Material toothHand { get; init; }
    public required Material otherHand { get; init; }

    /// <summary>
    /// A type without a material of its own gets otherHand and is logged as "other", not under the
    /// word passed in.
    /// </summary>
    public void changeHand(string type)
    {
        (Node.Get<MeshRenderer>().Material, var word) = type switch
        {
            "bone" => (boneHand, type),
            "booger" => (boogerHand, type),
            "tooth" => (toothHand, type),
            _ => (otherHand, "other"),
        };
        Log.Info(word);
    }

    protected override void OnStart() => Node.Active = false;

    protected override void OnUpdate() => Node.LocalPosition = new Vector3(Input.Pointer + adjustMouse, Node.LocalPosition.Z);
}
