/*
 * Flies in two legs: tossTo lobs the node to the target, and its completion calls myPlanetNeedsMe,
 * which sends it up and destroys it at the end. The damage, push and target are only kept here for
 * others to read.
 */
namespace Pelko.Game;

/// <summary>A spell that is lobbed at its target and then flies off.</summary>
public sealed class ThrowSpellController : Component
{
    private const float FlightTime = 1.25f;

    private Vector3 midPosition;

    public float attackDamage { get; private set; }
    public float knockBack { get; private set; }
    public Node? targetEnemy { get; private set; }

    public void tossTo(Node target, float damage, float push)
    {
        (targetEnemy, attackDamage, knockBack) = (target, damage, push);
        var lastPosition = target.Position + new Vector3(0, 0, 0.5f);
        // The middle of the path has a fixed height of 1.5, whatever the heights of its two ends.
        midPosition = ((Node.Position + lastPosition) / 2) with { Y = 1.5f };
        Node.MoveThrough([Node.Position, midPosition, lastPosition], FlightTime, Ease.InCubic).OnComplete(myPlanetNeedsMe);
    }

    public void myPlanetNeedsMe()
    {
        Node.Move(midPosition with { Y = 3 }, FlightTime, Ease.OutCubic).OnComplete(destroyMe);
        Node.Rotate(new Vector3(Node.Rotation.X, Node.Rotation.Y, -2160), 1, Ease.Linear).Loop();
        Global.ShakeMainCamera(0.25f, new Vector3(0.1f), vibrato: 10, randomness: 90);
        // The status changes on landing, while the node still has its 1.25 s of departure before
        // destroyMe.
        Global.God.status = "attack";
    }

    public void destroyMe() => Node.Destroy();
}
