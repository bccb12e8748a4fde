/*
 * Runs a whole ending as one tween sequence beside a playing video. OnStart darkens the box and
 * hides the room, then passes the same sequence to Shout, BlowBoxOpen and TourRoom, which place
 * their tweens at fixed seconds from its start. Those times are absolute, so changing a duration
 * does not shift what follows and can make two moves of the camera overlap. The sequence ends by
 * calling EndVideo, which a pointer press can also reach earlier.
 */
namespace Pelko.Game;

/// <summary>The ending with the mother: her shout throws the camera out of the play and into her sewing box, and back at last.</summary>
public sealed class MomEndingController : PelkoUnlockElement
{
    /// <summary>A tap meant for the fight that has just ended must not skip the ending.</summary>
    private const float DeafSeconds = 0.5f;

    private const float Jolt = 0.5f;
    private const float JoltRoll = 12.54f;
    private const float LongTurn = 6.25f;

    private static readonly Vector3 TourStart = new(-7.32f, 0.93f, -3.63f);
    private static readonly Vector3[] Tour = [new(-4.71f, 1.55f, -0.78f), new(-4.71f, 1.55f, 0.2f), new(-0.07f, 3.02f, 2.46f)];

    private readonly CutsceneExit exit = new();

    public required Light boxKeyLight { get; init; }
    public required Light boxFillLight1 { get; init; }
    public required Light boxFillLight2 { get; init; }
    public required Node boxCamera { get; init; }
    public required Node boxAnchor { get; init; }
    public required Node gadroRoom { get; init; }
    public required Node door { get; init; }
    public required Light itemLight { get; init; }

    public void EndVideo()
    {
        // Both the press and the end of the film come here; once the exit is taken, a further call
        // does nothing.
        if (!exit.IsTaken)
        {
            app.view.introPaperView.Pause();
            exit.Take(SceneNames.Unlock, app.Node);
        }
    }

    public void SetBoxRotation(Vector3 angles) => boxAnchor.Angles = angles;

    protected override void OnStart()
    {
        app.view.introPaperView.Play();
        gadroRoom.Active = false;
        // The lights must be dark before the film starts, because Shout raises them from whatever
        // they show.
        boxKeyLight.Intensity = boxFillLight1.Intensity = boxFillLight2.Intensity = 0;
        var film = Tweens.Sequence(this);
        Shout(film);
        BlowBoxOpen(film);
        TourRoom(film);
        film.At(56.8f, EndVideo);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && Time.SinceSceneLoad > DeafSeconds)
        {
            EndVideo();
        }
    }

    /// <summary>
    /// The slow drift ends at 18.75 s, just as the first jolt begins, so the two do not pull at the
    /// same axis together. Each jolt lasts 0.5 s, pushes z further (0.25, 1, 1.51) and rolls the
    /// camera to the other side; the last is over at 22.5 s.
    /// </summary>
    private void Shout(Sequence film) => film
        .Insert(0, boxCamera.LocalMoveZ(0, 18.75f))
        .Join(boxKeyLight.IntensityTo(1.75f, 3))
        .Join(boxFillLight1.IntensityTo(1, 3))
        .Join(boxFillLight2.IntensityTo(1, 3))
        .Insert(18.75f, JoltTo(0.25f, JoltRoll))
        .Insert(20.75f, JoltTo(1, -JoltRoll))
        .Insert(22, JoltTo(1.51f, JoltRoll));

    private void BlowBoxOpen(Sequence film) => film
        .Insert(23.3f, itemLight.IntensityTo(1, 6, Ease.InOutQuad))
        .At(23.5f, () => gadroRoom.Active = true)
        .Join(boxCamera.LocalMove(new(2.34f, 3, -7.1f), Jolt))
        .Join(boxCamera.LocalRotate(new Vector3(0, 33.4f, 26.25f), Jolt))
        .Join(boxAnchor.LocalRotate(Vector3.Zero, Jolt))
        .Join(BoxLightsTo(0.76f, 0.8f))
        .Insert(23.85f, door.LocalRotate(Euler.ToRotation(-90, 0, 79.71101f), Jolt));

    /// <summary>
    /// Two seconds bring the camera to TourStart by 29.3 s, where the path along Tour takes over
    /// until 53.3 s. The turns are separate tweens laid over that path, each finished before the
    /// next begins: 31.55 + 6.25 = 37.8, then 39.8 to 46.05, then 47.3 to 53.55.
    /// </summary>
    private void TourRoom(Sequence film) => film
        .Insert(27.3f, boxCamera.LocalMove(TourStart, 2, Ease.InOutQuad))
        .Join(boxCamera.LocalRotate(new Vector3(0, -80, 0), 2, Ease.InOutQuad))
        .Insert(29.3f, boxCamera.MoveAlong(Tour, 24, Ease.InOutQuad))
        .Join(BoxLightsTo(0, 1))
        .Insert(31.55f, boxCamera.LocalRotate(new Vector3(0, -51.231f, 0), LongTurn, Ease.InOutQuad))
        .Insert(39.8f, boxCamera.LocalRotate(new Vector3(0, -1.32f, 0), LongTurn, Ease.InOutQuad))
        .At(41.3f, () => SetBoxRotation(new Vector3(0, 29.067f, 0)))
        .Insert(47.3f, boxCamera.LocalRotate(new Vector3(-13.94f, 28.85f, 0), LongTurn, Ease.InOutQuad))
        .Insert(50.3f, boxKeyLight.IntensityTo(1.75f, 4))
        .Insert(51.3f, boxFillLight1.IntensityTo(1, 4))
        .Insert(52.3f, boxFillLight2.IntensityTo(1, 4));

    private Sequence JoltTo(float z, float roll) =>
        Tweens.Sequence().Append(boxCamera.LocalMoveZ(z, Jolt)).Join(boxCamera.LocalRotate(new Vector3(0, 0, roll), Jolt, Ease.InOutQuad));

    private Sequence BoxLightsTo(float intensity, float seconds) => Tweens.Sequence()
        .Append(boxKeyLight.IntensityTo(intensity, seconds))
        .Join(boxFillLight1.IntensityTo(intensity, seconds))
        .Join(boxFillLight2.IntensityTo(intensity, seconds));
}
