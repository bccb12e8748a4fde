/*
 * Splode and Despawn form a pair, linked by the poses that the first saves and the second restores
 * before pooling the node.
 */
namespace Pelko.Game;

/// <summary>Blows its children apart as falling bodies, and can put them back together.</summary>
public sealed class Gibs : Component
{
    private const float BlastRadius = 10;

    private List<TransformProperties> originalPoses = [];

    public void Splode()
    {
        // Taken before the bodies are freed, while the pieces still stand in place.
        originalPoses = [.. Node.Children.Select(piece => new TransformProperties(piece))];
        foreach (var body in Node.Children.Select(piece => piece.Get<Body>()))
        {
            body.IsKinematic = false;
            body.AddExplosionForce(Rng.Effects.Range(150f, 250f), Node.Position, BlastRadius);
        }
    }

    public void Despawn()
    {
        // Pairs by position, so children must keep their order. Before a first Splode the list is
        // empty and no piece is touched.
        foreach (var (piece, pose) in Node.Children.Zip(originalPoses))
        {
            // Physics must let go of the piece before it is placed.
            piece.Get<Body>().IsKinematic = true;
            pose.Place(piece);
        }
        Pool.Find("Pool")?.Despawn(Node);
    }
}
