/*
 * Fades in two lights and starts five looping motions when ShowDeath is called: bob, sway and roll
 * act on the whole node, and the other two beat the wings. ToAndFro builds each loop from one step
 * function and its two end values.
 */
namespace Pelko.Game;

/// <summary>The dead hero afloat above the set, with the run's coins and time.</summary>
public sealed class PelkoDeadView : PelkoElement
{
    private const float LightTime = 3;
    private const float BobTime = 3.33f;
    private const float SwayTime = 7.77f;
    private const float RollTime = 5.55f;
    private const float FlapTime = 0.15f;

    /// <summary>The tallies are set in font sizes of this cap height.</summary>
    public const float CapHeightAPoint = 0.15f / TallyFontSize;

    public const float TallyFontSize = 8;

    public required Label coinCount { get; init; }
    public required Label time { get; init; }
    public required Node leftWing { get; init; }
    public required Node rightWing { get; init; }
    public required Light keyLight { get; init; }
    public required Light fillLight { get; init; }

    public void ShowDeath()
    {
        foreach (var light in new[] { keyLight, fillLight })
        {
            // Set to zero first, so that the fade starts from darkness whatever the intensity was.
            light.Intensity = 0;
            light.IntensityTo(1, LightTime);
        }
        // Out and back take 6.66 seconds here, 15.54 for the sway and 11.1 for the roll; the
        // unequal periods keep the drift from looking like one short loop.
        ToAndFro(y => Node.MoveY(y, BobTime, Ease.InOutQuad), 9.1f, 8.9f);
        ToAndFro(x => Node.MoveX(x, SwayTime, Ease.InOutQuad), 0.1f, -0.1f);
        ToAndFro(roll => Node.LocalRotate(new Vector3(0, 0, roll), RollTime, Ease.InOutQuad), 0.5f, -0.5f);
        // The wings turn in opposite directions at the same pace, so they rise and fall together:
        // the left goes to 10 while the right goes to -8.5.
        ToAndFro(beat => leftWing.LocalRotate(new Vector3(0, 0, beat), FlapTime, Ease.InOutQuad), 10, -6.66f);
        ToAndFro(beat => rightWing.LocalRotate(new Vector3(0, 0, beat), FlapTime, Ease.InOutQuad), -8.5f, 6.66f);
    }

    private static void ToAndFro(Func<float, Tween> step, float there, float back) =>
        Tweens.Sequence().Append(step(there)).Append(step(back)).Loop();
}
