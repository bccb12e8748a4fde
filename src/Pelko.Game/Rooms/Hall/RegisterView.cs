namespace Pelko.Game;

/// <summary>A cash register, into which the coins that the player pays drop one by one.</summary>
public sealed class RegisterView : GamblingElement
{
    private const float DropHeight = 2.75f;
    private const float SlotHeight = 0.38f;

    /// <summary>Returns the time after which the last coin drops.</summary>
    public float Pay(int _coins) => HallMotion.Shower(this, _coins, SpawnCoin);

    public void SpawnCoin()
    {
        var coin = view.coinView.Mint();
        (coin.Position, coin.Rotation) = (Node.Position with { Y = DropHeight }, Node.Rotation);
        Tweens.Sequence(this)
            .Append(coin.MoveY(SlotHeight, HallMotion.DropTime, Ease.InQuad))
            .Reshape(Node, HallMotion.Squat, 0.0625f)
            .Reshape(Node, Vector3.One, 0.03125f)
            .Then(app.sounds.CoinFall)
            .Then(coin.Destroy);
    }
}
