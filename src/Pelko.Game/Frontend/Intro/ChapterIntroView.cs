/*
 * Records where each floating thing starts, then on each update places it at that start plus an
 * offset worked out from the clock, so that no error builds up from frame to frame.
 */
namespace Pelko.Game;

/// <summary>One floor's set for the chapter intro. Its floating things drift in circles, every other one the other way round.</summary>
public sealed class ChapterIntroView : Component
{
    private const float DriftRadius = 0.2f;
    private const float SwayDegrees = 10;

    private Vector3[] floatingStuffPositions = [];
    private Vector3[] floatingStuffRotations = [];

    public required IReadOnlyList<Node> floatingStuff { get; init; }
    public required Node eyes { get; init; }

    protected override void OnStart()
    {
        floatingStuffPositions = [.. floatingStuff.Select(thing => thing.Position)];
        floatingStuffRotations = [.. floatingStuff.Select(thing => thing.LocalAngles)];
    }

    protected override void OnUpdate()
    {
        // Bounded by the recorded positions, which are empty until OnStart has run.
        for (var i = 0; i < floatingStuffPositions.Length; i++)
        {
            // Thing 0 runs at speed -1 from phase 0, thing 1 at 1.05 from 1.93, thing 2 at -1.1
            // from 3.86, so they do not move in step.
            var phase = Time.SinceStart * (1 + 0.05f * i) * (i % 2 == 0 ? -1 : 1) + 1.93f * i;
            floatingStuff[i].Position = floatingStuffPositions[i] + new Vector3(-MathF.Sin(phase), 0, MathF.Cos(phase)) * DriftRadius;
            floatingStuff[i].LocalAngles = floatingStuffRotations[i] + new Vector3(0, SwayDegrees * MathF.Cos(2.5f * phase), 0);
        }
    }
}
