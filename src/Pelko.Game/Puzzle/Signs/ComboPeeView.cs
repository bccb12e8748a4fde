namespace Pelko.Game;

/// <summary>The sign that tells how many moves were gained.</summary>
public sealed class ComboPeeView : Component
{
    private const float Drift = 0.125f;

    private static readonly Vector3 Flat = new(0.5f, 0.6f, 0);
    private static readonly Vector3 Tall = new(0.1875f, 0.6f, 0.33f);
    private static readonly Vector3 Wide = new(0.33f, 0.6f, 0.1875f);
    private static readonly Vector3 AtRest = new(0.25f, 0.6f, 0.25f);

    /// <summary>Shows one cell of a strip of four numbers.</summary>
    public required Node iconObject { get; init; }

    public void SetMoves(int count) => iconObject.Material.Offset = new Vector2((count - 1) % 4 * 0.25f, (count - 1) / 4);

    /// <summary>Pops up a copy that lies in its x-z plane, and destroys it afterwards.</summary>
    public void Appear()
    {
        (Node.Active, Node.LocalScale) = (true, Flat);
        Tweens.Sequence(this)
            .Append(Node.Scale(Tall, 0.25f, Ease.InOutQuad))
            .Append(Node.Scale(AtRest, 0.25f, Ease.InOutQuad))
            .Wait(0.75f)
            .Append(Node.Scale(Wide, 0.125f, Ease.InOutQuad))
            .Append(Node.Scale(Tall, 0.125f, Ease.InOutQuad))
            .Append(Node.Scale(Flat, 0.125f, Ease.InOutQuad))
            .Insert(0, Node.LocalMove(Node.LocalPosition + new Vector3(0, Drift, Drift), 1.875f, Ease.InQuad))
            .OnComplete(Node.Destroy);
    }
}
