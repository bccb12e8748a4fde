/*
 * Sets which charge object shows before the pop-up starts, so nothing remains from the last use; a
 * full charge also passes the battery to FollowWith.
 */
namespace Pelko.Game;

/// <summary>The pop-up of a mega pee shape.</summary>
public sealed class ComboPeeMegaView : Component
{
    /// <summary>
    /// The cell that ComboPeeView.SetMoves picks for 4: (4 - 1) % 4 * 0.25 = 0.75, in row 0.
    /// </summary>
    private static readonly Vector2 FourMoves = new(0.75f, 0);

    public required Node itemChargeObject { get; init; }
    public required Node fullChargeObject { get; init; }
    public required Node battery { get; init; }
    public required Node iconObject { get; init; }

    public void ItemCharge()
    {
        Dress(isFull: false);
        AppearSequence();
    }

    public void FullCharge()
    {
        Dress(isFull: true);
        MegaPopUp.FollowWith(AppearSequence(), battery);
    }

    public Sequence AppearSequence() => MegaPopUp.Appear(Node, 1);

    private void Dress(bool isFull)
    {
        iconObject.Material.Offset = FourMoves;
        (itemChargeObject.Active, fullChargeObject.Active, battery.Active) = (!isFull, isFull, true);
    }
}
