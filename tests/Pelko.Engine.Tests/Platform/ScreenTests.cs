/*
 * Checks the display sizes and target size that Screen keeps, and the factor Time derives from a
 * frame's length.
 */
namespace Pelko.Engine.Tests;

public sealed class ScreenTests : WorldTest
{
    [Fact]
    public void TheHostListsTheDisplaysSizesAndSettingOneMovesOnlyTheTarget()
    {
        Screen.Open(1000, 600, [(2560, 1440), (1920, 1080)]);
        Assert.Equal([(2560, 1440), (1920, 1080)], Screen.Resolutions);

        Screen.SetResolution(1500, 900);
        Assert.Equal(new Vector2(1500, 900), Screen.Size);
        Assert.Equal([(2560, 1440), (1920, 1080)], Screen.Resolutions);

        // Opening without a list clears the sizes of the earlier call.
        Screen.Open(1000, 600);
        Assert.Empty(Screen.Resolutions);
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void MotionStatedForEachFrameIsScaledToLookAsItDoesAtThirty(float frame)
    {
        World.Step(frame);
        // The factor is 1 for a frame of 1/30 second and 0.5 for 1/60, so movement per second
        // stays equal.
        Assert.Equal(frame * 30, Time.FramesAt30, frame * 1e-4f);
    }
}
