namespace Pelko.Engine.Tests;

public sealed class ScreenTests : WorldTest
{
    [Fact]
    public void TheOneResolutionIsHalfAgainTheWindowAndSettingItMovesOnlyTheTarget()
    {
        Screen.Open(1000, 600);
        Assert.Equal((1500, 900), Screen.SupportedResolution);

        Screen.SetResolution(1500, 900);
        Assert.Equal(new Vector2(1500, 900), Screen.Size);
        Assert.Equal((1500, 900), Screen.SupportedResolution);
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void MotionStatedForEachFrameIsScaledToLookAsItDoesAtThirty(float frame)
    {
        World.Step(frame);
        Assert.Equal(frame * 30, Time.FramesAt30, frame * 1e-4f);
    }
}
