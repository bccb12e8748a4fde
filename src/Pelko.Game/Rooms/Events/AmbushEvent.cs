/*
 * Slides a banner up, holds it and slides it down again, then hides it. The event does not wait
 * for this: the sequence takes 0.5 + 1.25 + 0.5 = 2.25 seconds, but End is called as soon as it
 * has been set up.
 */
namespace Pelko.Game;

/// <summary>Gives the enemies the first turn, under a warning banner. No room starts with it at present.</summary>
public sealed class AmbushEvent : PelkoEvent
{
    private const float Rise = 0.6f;
    private const float SlideTime = 0.5f;
    private const float HoldTime = 1.25f;

    public override void Execute()
    {
        var banner = app.view.ambushWarning;
        // The banner's sideways place depends on the projection in use.
        var start = new Vector3(app.model.isFullProjection ? 0.59f : 1.13f, -2.37f, 0.91f);
        (banner.Active, banner.LocalPosition) = (true, start);
        Tweens.Sequence()
            .Then(() => app.sounds.PlaySound(SoundsView.SoundName.EnemiesPriming))
            .Append(banner.LocalMoveY(start.Y + Rise, SlideTime))
            .Wait(HoldTime)
            .Append(banner.LocalMoveY(start.Y, SlideTime, Ease.InQuad))
            .Then(() => banner.Active = false);
        End();
    }

    public override PelkoEvent NextEvent() => new StartMonsterTurnEvent();
}
