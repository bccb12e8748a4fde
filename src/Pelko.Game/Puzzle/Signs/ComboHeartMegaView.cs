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

    public Sequence AppearSequence() => MegaPopUp.Appear(Node, app.model.isFullProjection ? scaleAdjustFor4x3 : 1);
}
