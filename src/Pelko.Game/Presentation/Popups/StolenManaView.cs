namespace Pelko.Game;

/// <summary>Shows mana that a hit has won. Its picture is a strip of the six mana icons.</summary>
public sealed class StolenManaView : PelkoElement
{
    public const float RestingScale = 100;

    private static readonly Vector3 Flat = new(125, 10, 100);
    private static readonly Vector3 Stretched = new(80, 120, 100);
    private static readonly ManaType[] Strip =
        [ManaType.Booger, ManaType.Bone, ManaType.Tooth, ManaType.Poop, ManaType.Pee, ManaType.Heart];

    public required Label manaCount { get; init; }

    public void SetManaStolen(int count, ManaType type)
    {
        SetManaCount(count);
        SetManaType(type);
        // A second steal runs its pop beside the first, and whichever ends first puts the label away.
        (Node.Active, Node.LocalScale) = (true, Flat);
        Tweens.Sequence(Node)
            .Append(Node.Scale(Stretched, 0.25f, Ease.InOutQuad))
            .Append(Node.Scale(RestingScale, 0.05f, Ease.InOutQuad))
            .Wait(1)
            .Append(Node.Scale(Stretched, 0.05f, Ease.InOutQuad))
            .Append(Node.Scale(Flat, 0.25f, Ease.InOutQuad))
            .Then(() => Node.Active = false);
    }

    public void SetManaCount(int count) => manaCount.Text = $"{count}+";

    public void SetManaType(ManaType type) => Node.Material.Offset = new Vector2((float)Array.IndexOf(Strip, type) / Strip.Length, 0);
}
