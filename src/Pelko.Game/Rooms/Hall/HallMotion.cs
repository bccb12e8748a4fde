namespace Pelko.Game;

/// <summary>The squashes and showers that the hall's stations share.</summary>
public static class HallMotion
{
    public const float DropTime = 0.25f;
    private const float DropInterval = 0.125f;
    private const float DropJitter = 0.1f;
    private const float ShowerEndHeight = 0.35f;

    public static readonly Vector3 Squat = new(1.25f, 0.8f, 1.25f);
    public static readonly Vector3 Tall = new(0.8f, 1.25f, 0.8f);
    public static readonly Vector3 Settled = new(1.1f, 0.91f, 1.1f);
    public static readonly Vector3 Flat = new(1.25f, 0, 1.25f);

    /// <summary>Appends a change of scale that eases in and out.</summary>
    public static Sequence Reshape(this Sequence sequence, Node node, Vector3 scale, float seconds) =>
        sequence.Append(node.Scale(scale, seconds, Ease.InOutQuad));

    /// <summary>Drops things one after another, a little unevenly, and returns the time of the last.</summary>
    public static float Shower(Component owner, int count, Action drop)
    {
        var shower = Tweens.Sequence(owner);
        for (var i = 0; i < count; i++)
        {
            shower.At(i * DropInterval + Rng.Effects.Range(0, DropJitter), drop);
        }

        return shower.Duration;
    }

    /// <summary>Lets a small prize fall past the camera from a place in the world.</summary>
    public static void Rain(Node prize, Vector3 from, Quaternion facing)
    {
        (prize.Position, prize.Rotation, prize.LocalScale) = (from, facing, new Vector3(0.5f, 0.5f, 1));
        prize.MoveY(ShowerEndHeight, DropTime, Ease.InQuad).OnComplete(prize.Destroy);
    }

    /// <summary>A copy of a coin template, lying at any angle up to <paramref name="mostRoll"/> degrees.</summary>
    public static Node Mint(this CoinView template, float mostRoll = 45)
    {
        var coin = template.Node.Clone().Get<CoinView>();
        coin.Node.Active = true;
        coin.models.ShowAny().LocalAngles = new Vector3(0, 0, Rng.Effects.Range(-mostRoll, mostRoll));
        return coin.Node;
    }

    /// <summary>Pops up a sign that lies in its x-z plane, and folds it away again after two seconds.</summary>
    public static void PopUp(Node sign)
    {
        var (folded, stretched) = (new Vector3(1.5f, 1, 0.1f), new Vector3(0.67f, 1, 1.5f));
        Tweens.Kill(sign);
        (sign.LocalScale, sign.Active) = (folded, true);
        Tweens.Sequence(sign)
            .Reshape(sign, stretched, 0.2f)
            .Reshape(sign, Vector3.One, 0.1f)
            .Wait(2)
            .Reshape(sign, stretched, 0.2f)
            .Reshape(sign, folded, 0.1f)
            .Then(() => sign.Active = false);
    }
}
