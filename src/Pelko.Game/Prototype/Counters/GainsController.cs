namespace Pelko.Game;

/// <summary>A sign that drops in to show hearts or action points gained; its second child picks the number from a sheet.</summary>
public sealed class GainsController : Component
{
    private const float HiddenHeight = 0.75f;

    public float gain;

    private Sequence? dropdown;

    public float x_position { get; init; }

    public void setGain()
    {
        if (gain == 0)
        {
            return;
        }
        Node.Children[1].Material.Offset =
            gain == 0.5f ? new Vector2(0.5f, 0) : new Vector2((gain - 1) % 4 / 4, (2 - MathF.Floor((gain - 1) / 4)) / 3);
        (Node.Position, gain) = (Node.Position with { X = x_position }, 0);
        dropdown?.Complete();
        dropdown = Tweens.Sequence(this)
            .Append(Node.LocalMoveY(0, 1.25f, Ease.OutBounce))
            .Append(Node.LocalMoveY(HiddenHeight, 0.75f, Ease.InCubic));
    }
}
