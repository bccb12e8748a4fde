namespace Pelko.Game;

/// <summary>A burst of pennies out of a cup, each of which the player keeps.</summary>
public sealed class CupGamePenniesView : GamblingElement
{
    private const int Pennies = 6;
    private const float FlightTime = 0.5f;

    public void PennyBurst(int _cup_index)
    {
        var cup = view.cupGamble.cups[_cup_index].Node;
        controller.ModifyCoins(Pennies);
        HallMotion.Shower(this, Pennies, () =>
        {
            var penny = view.coinView.Mint();
            (penny.Position, penny.Rotation) = (cup.Position, Node.Rotation);
            penny.Move(cup.Position + (Rng.Effects.InCube() with { Y = 1 }) / 2, FlightTime).OnComplete(penny.Destroy);
        });
    }
}
