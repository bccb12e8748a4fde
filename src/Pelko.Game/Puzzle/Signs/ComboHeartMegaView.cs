/*
 * Shares one pop-up between two rewards: SoulHeart passes the extra heart to FollowWith, while
 * FullHeart switches it off before the pop-up appears.
 */
namespace Pelko.Game;

/// <summary>The pop-up of a mega heart shape.</summary>
public sealed class ComboHeartMegaView : PelkoElement
{
    public float scaleAdjustFor4x3 = 1;

    public required Node soulHeartObject { get; init; }

    public void SoulHeart() => MegaPopUp.FollowWith(AppearSequence(), soulHeartObject);

    public void FullHeart()
    {
        soulHeartObject.Active = false;
        AppearSequence();
    }

    public Sequence AppearSequence() => MegaPopUp.Appear(Node, AdjustFor4x3.Is4x3() ? scaleAdjustFor4x3 : 1);
}
