/*
 * Shows the boss sign between two rooms. Execute hides the HUD, starts the music, fills in the
 * sign and swings it up; after the reading time the sequence itself calls End. NextEvent brings
 * the HUD back, tips the sign over and moves on into the room.
 */
namespace Pelko.Game;

/// <summary>The sign swings up, stays long enough to be read, and falls away as the hero enters the boss's room.</summary>
public sealed class ShowBossSignEvent(NavigationArrowView.Direction direction) : PelkoEvent
{
    public static readonly TransformProperties LyingDown = new(new Vector3(-3.9f, -1.09f, 0), new Vector3(90, 0, 90));

    private const float SwingTime = 0.4f;
    private const float ReadingTime = 4;
    private const float Overshoot = -7;
    private const float OutOfSight = -4;

    private BossSignView Sign => app.view.bossSignView;

    public override void Execute()
    {
        app.view.guiSide.HideHud();
        if (app.sheet.currentFloor == PelkoController.LastFloor)
        {
            app.view.levelMusicView.PlayFinalBossIntroMusic();
        }
        else
        {
            app.view.levelMusicView.PlayBossIntroMusic();
        }
        Sign.UpdateSign(app.sheet.currentFloor, (int)app.sheet.pelkoType, (int)app.model.bossName);
        Sign.camera.Active = true;
        // The swing starts from wherever the sign is, so it has to be laid flat first.
        LyingDown.Place(Sign.Node);
        // Three swings of 0.4 pass the upright by 7 degrees and settle, so End comes at 1.2 + 4 =
        // 5.2 seconds. The sinking stands after End, so the next event does not wait for it.
        Tweens.Sequence()
            .Append(Tilt(41.5f, Ease.InQuad))
            .Append(Tilt(Overshoot, Ease.OutQuad))
            .Append(Tilt(0, Ease.InOutQuad))
            .Wait(ReadingTime)
            .Then(End)
            .Append(Sign.Node.MoveY(OutOfSight, SwingTime, Ease.InQuad));
    }

    public override PelkoEvent NextEvent()
    {
        app.view.guiSide.ShowHud();
        if (!app.model.isFullProjection)
        {
            app.view.mainCamera.offsetPerspective();
        }
        // The two tilts take 0.8, twice as long as the sinking, so the sign's camera goes off only
        // when both are over.
        Tweens.Sequence().Append(Tilt(Overshoot, Ease.InOutQuad)).Append(Tilt(90, Ease.InQuad)).Then(() => Sign.camera.Active = false);
        return new MoveIntoRoomEvent(direction);
    }

    private Tween Tilt(float degrees, Ease ease) => Sign.Node.LocalRotate(new Vector3(degrees, 0, 0), SwingTime, ease);
}
