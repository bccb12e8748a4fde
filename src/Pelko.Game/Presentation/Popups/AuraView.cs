namespace Pelko.Game;

/// <summary>A lasting mark of a status on an enemy's figure. It wears one of its looks, drawn anew each time it comes on.</summary>
public abstract class AuraView : Component
{
    private const float Overshoot = 1.5f;

    private Vector3 initialScale;

    protected abstract IReadOnlyList<Material> Looks { get; }

    public void SetMaterial() => Node.FindBelow<MeshRenderer>()?.Material = Looks[Rng.Effects.Range(0, Looks.Count)];

    public void TurnOn()
    {
        SetMaterial();
        if (initialScale == Vector3.Zero)
        {
            initialScale = Node.LocalScale;
        }
        (Node.Active, Node.LocalScale) = (true, Vector3.Zero);
        PopTo(initialScale);
    }

    public void TurnOff() => PopTo(Vector3.Zero).Then(() => Node.Active = false);

    private Sequence PopTo(Vector3 scale)
    {
        // A pop-out that is still playing would hide a status that has just come back.
        Tweens.Kill(Node);
        return Tweens.Sequence(Node).Append(Node.Scale(Overshoot * initialScale, 0.25f)).Append(Node.Scale(scale, 0.125f, Ease.InOutQuad));
    }
}
