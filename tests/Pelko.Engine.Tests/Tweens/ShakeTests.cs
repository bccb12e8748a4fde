/*
 * Checks position shakes by stepping the world finely and measuring how far the node strays from
 * Rest. One test samples whole shakes for bounds, strength and fading, another compares single
 * jolts with a computed path, and the last covers a zero duration. The node is spawned at a
 * non-zero position, so a shake that ended at the origin instead of its start would be noticed.
 */
namespace Pelko.Engine.Tests;

public sealed class ShakeTests : WorldTest
{
    private static readonly Vector3 Rest = new(1, 2, 3);

    private readonly Node node;

    public ShakeTests() => node = new Node { LocalPosition = Rest }.Spawn();

    public static TheoryData<Vector3, float, int, float, bool, Ease> Shakes => new()
    {
        { new Vector3(0.1f, 0.1f, 0), 0.35f, 100, 90, true, Ease.OutQuad },
        { new Vector3(0.1f, 0.1f, 0), 0.25f, 100, 90, true, Ease.Linear },
        { new Vector3(0.1f), 0.25f, 10, 90, true, Ease.OutQuad },
        { new Vector3(18, 8, 0), 0.3f, 40, 180, false, Ease.Linear },
        { new Vector3(0.3f, 0.12f, 0), 0.4f, 20, 0, true, Ease.InOutSine },
    };

    [Theory]
    [MemberData(nameof(Shakes))]
    public void StaysWithinItsStrengthAndFadesBackToRest(
        Vector3 strength, float seconds, int vibrato, float randomness, bool fadeOut, Ease ease)
    {
        var ended = false;
        node.ShakePosition(seconds, strength, vibrato, randomness, fadeOut, ease).OnComplete(() => ended = true);
        var offsets = Sample(seconds);

        Assert.True(ended);
        Assert.Equal(Rest, node.LocalPosition);
        // The limit holds for each axis separately: anything left above zero after subtracting the
        // strength is an overshoot on that axis.
        Assert.All(offsets, offset => Assert.True(
            Vector3.Max(Vector3.Abs(offset) - strength, Vector3.Zero) == Vector3.Zero, $"{offset} leaves {strength}"));
        var scale = strength.Length();
        var early = offsets.Take(offsets.Count / 4).Max(offset => offset.Length());
        // Compares the peak of the third quarter with that of the first, leaving out the final
        // quarter.
        var late = offsets.Skip(offsets.Count / 2).Take(offsets.Count / 4).Max(offset => offset.Length());
        Assert.True(early > scale * 0.2f, $"the shake barely moves: {early}");
        Assert.True(fadeOut ? late < early * 0.8f : late > early * 0.6f, $"early {early}, late {late}");
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    public void JoltsTurnRoundAtTheirVibratoAndFadeAlongTheEase(Ease ease)
    {
        const float seconds = 0.5f;
        // Half a second at vibrato 10 gives 5 jolts.
        const int jolts = 5;
        // With no randomness each jolt points straight back along the line of the first.
        node.ShakePosition(seconds, new Vector3(1, 1, 0), vibrato: 10, randomness: 0, fadeOut: true, ease);
        var (first, elapsed) = (Vector3.Zero, 0f);
        for (var jolt = 1; jolt <= jolts; jolt++)
        {
            var progress = jolt / (jolts + 1f);
            // Finds when the ease reaches the given progress; for OutQuad, 1 - (1 - t)² = p is
            // solved for t. Jolt 2 has p = 2/6, so t is about 0.184, or 0.092 seconds.
            var time = ease == Ease.Linear ? progress : 1 - MathF.Sqrt(1 - progress);
            for (; elapsed < time * seconds; elapsed += 0.0005f)
            {
                World.Step(0.0005f);
            }
            var offset = node.LocalPosition - Rest;
            first = jolt == 1 ? offset : first;
            // Strength drops by a fifth per jolt and the direction alternates: jolt 2 is expected
            // at -0.8 times the first.
            var expected = first * ((jolts - jolt + 1f) / jolts) * (jolt % 2 == 1 ? 1 : -1);
            Assert.True(Vector3.Distance(expected, offset) < 0.05f, $"jolt {jolt}: {offset}, expected {expected}");
        }
    }

    [Fact]
    public void ALengthOfNothingStillEndsAtRest()
    {
        node.ShakePosition(0, 1f);
        World.Step(0.02f);
        Assert.Equal(Rest, node.LocalPosition);
    }

    private List<Vector3> Sample(float seconds)
    {
        var offsets = new List<Vector3>();
        // Five extra steps outlast the truncated division and summed rounding, so the shake has
        // ended when sampling stops.
        for (var frames = (int)(seconds / 0.001f) + 5; frames > 0; frames--)
        {
            World.Step(0.001f);
            offsets.Add(node.LocalPosition - Rest);
        }
        return offsets;
    }
}
