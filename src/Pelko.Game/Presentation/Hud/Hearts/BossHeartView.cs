namespace Pelko.Game;

/// <summary>Shows a boss's health and its actions for each round, in place of the small number that other enemies carry.</summary>
public sealed class BossHeartView : SwayingHeart
{
    public required Label health { get; init; }
    public required Label moves { get; init; }

    public void SetHealth(float amount) => health.Text = ((int)amount).ToString();

    public void SetMoves(int count) => moves.Text = count.ToString();

    public void Hide() => Raise(1, Ease.InOutQuad).OnComplete(() => Node.Active = false);
}
