/*
 * Checks that a clip's tweens obey their player alone: while paused they survive KillAll and
 * ignore world steps, and after Play they reach the cue and then the end, whatever the frame
 * length.
 */
namespace Pelko.Engine.Tests;

public sealed class VideoPlayerTests : WorldTest
{
    [Theory]
    [MemberData(nameof(Frames))]
    public void OnlyThePlayerMovesTheTimeline(float frame)
    {
        var player = new Node().Spawn().Add(new VideoPlayer { Clip = new VideoClip(2, _ => Tweens.After(1, Say("cue"))) });
        player.Ended += Say("end");
        player.Play();
        player.Pause();
        Tweens.KillAll();
        Run(3, frame);
        AssertHeard("");

        player.Play();
        Run(3, frame);
        AssertHeard("cue end");
        Assert.Equal((false, 48L), (player.IsPlaying, player.Frame));

        player.Node.Destroy();
        World.Step(frame);
        Assert.Equal(0, World.NodeCount);
    }
}
