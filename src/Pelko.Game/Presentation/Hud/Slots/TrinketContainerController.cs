/*
 * Spaces trinkets along X by how many are already in the list, beginning with the one it loads on
 * start.
 */
namespace Pelko.Game;

/// <summary>Lines up trinket objects in the order they are added.</summary>
public sealed class TrinketContainerController : Component
{
    public readonly List<Node> trinkets = [];

    public void addTrinket(string name) => addTrinketObject(Templates.Instantiate($"Trinkets/Trinket {name}"));

    public void addTrinketObject(Node trinket)
    {
        Node.Attach(trinket);
        // The count is read before the trinket is added, so the first lands at X -78 and the
        // second at -14.75.
        trinket.LocalPosition = new Vector3(trinkets.Count * 63.25f - 78, -50, -0.1f);
        (trinket.LocalAngles, trinket.LocalScale) = (Vector3.Zero, new Vector3(80));
        trinkets.Add(trinket);
    }

    protected override void OnStart() => addTrinket("Chicken Bone");
}
