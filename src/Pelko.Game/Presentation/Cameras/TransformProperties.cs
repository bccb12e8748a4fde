namespace Pelko.Game;

/// <summary>A stored pose: world position, world rotation and local scale.</summary>
public readonly record struct TransformProperties(Vector3 position, Quaternion rotation, Vector3 scale)
{
    public TransformProperties(Node node) : this(node.Position, node.Rotation, node.LocalScale) { }

    public TransformProperties(Vector3 position, Vector3 angles) : this(position, Euler.ToRotation(angles), Vector3.One) { }

    public Vector3 Angles => Euler.FromRotation(rotation);

    /// <summary>Puts a node at this position and rotation at once.</summary>
    public void Place(Node node) => (node.Position, node.Rotation) = (position, rotation);

    /// <summary>Moves and turns a node to this pose, both over the same time.</summary>
    public Sequence Glide(Node node, float seconds, Ease ease = Ease.OutQuad) =>
        Tweens.Sequence().Append(node.Move(position, seconds, ease)).Join(node.Rotate(Angles, seconds, ease));
}
