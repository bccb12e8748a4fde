/*
 * Combines a timeline, which raises and sinks the waves, with endless motion from OnUpdate, which
 * drifts the front boogers and bobs the rear waves. The two do not clash: the timeline moves the
 * wave nodes, while the bobbing moves their first children.
 */
namespace Pelko.Game;

/// <summary>The sea of snot: one wave right before the camera, and a wave that pops up at each row.</summary>
public sealed class ComboBoogerMegaView : PelkoElement
{
    public const float BobHeight = 1.23f;

    private const float Sunk = -2;

    private static readonly Vector3 LowTide = new(0, -0.07f, -5.54f);

    public static readonly Vector3 HighTide = new(0, 2.086f, -4.565f);

    /// <summary>The width of the loop that the front boogers drift round.</summary>
    public float offset = 2;

    public float speed = -1;
    public float ebb = 0.2f;
    public float ebbSpeed = 1;
    public float bgWave = 0.1f;
    public float bgWaveSpeed = 2;

    public required Node fgWaveObject { get; init; }
    public required Node[] fgBoogerObjects { get; init; }

    /// <summary>The rear waves. Each one's first child bobs.</summary>
    public required Node[] bgBoogerObjects { get; init; }

    public Sequence Animate()
    {
        Node.Active = true;
        fgWaveObject.LocalPosition = LowTide;
        var timeline = Tweens.Sequence()
            .Insert(0, app.model.cameraPuzzlePosition.Glide(app.view.mainCameraView, 0.15f, Ease.InOutQuad))
            .At(0.15f, () => app.controller.ShakeCamera(1, 0.5f))
            .Insert(0.15f, fgWaveObject.LocalMove(HighTide, 1.25f, Ease.InOutQuad))
            .Insert(2.55f, fgWaveObject.LocalMove(LowTide, 0.75f, Ease.InOutQuad));
        foreach (var (index, wave) in bgBoogerObjects.Index())
        {
            // Later waves rise later and sink sooner. Index 0 rises at 1.05 s and sinks from 2.05
            // s; index 2 rises at 1.25 s and sinks from 1.85 s. From index 4 on, the sinking would
            // start before the rise is over.
            var lag = 0.15f + 0.1f * index;
            wave.LocalPosition = wave.LocalPosition with { Y = Sunk };
            timeline
                .At(0.9f + lag, () => wave.Active = true)
                .Join(wave.LocalMoveY(0, 0.35f))
                .Insert(2.2f - lag, wave.LocalMoveY(Sunk, 0.5f, Ease.InQuad))
                .At(2.7f - lag, () => wave.Active = false);
        }
        return timeline.Then(() => Node.Active = false);
    }

    protected override void OnUpdate()
    {
        // With the default values the speed swings between -1.2 and -0.8, so the boogers slow down
        // and hurry but keep going left.
        var drift = (MathF.Sin(Time.SinceStart * ebbSpeed) * ebb + speed) * Time.Delta;
        foreach (var booger in fgBoogerObjects)
        {
            // Whoever would pass the left edge is moved one loop to the right: with an offset of
            // 2, -0.99 and a drift of -0.02 give 0.99. The right edge is not tested, so the drift
            // has to stay negative.
            booger.LocalPosition += Vector3.UnitX * (booger.Position.X + drift < -offset / 2 ? drift + offset : drift);
        }

        var bob = MathF.Sin(Time.SinceStart * bgWaveSpeed) * bgWave;
        for (var i = 0; i < bgBoogerObjects.Length; i++)
        {
            bgBoogerObjects[i].Children[0].LocalPosition = new Vector3(0, BobHeight + (i == 1 ? -bob : bob), 0);
        }
    }
}
