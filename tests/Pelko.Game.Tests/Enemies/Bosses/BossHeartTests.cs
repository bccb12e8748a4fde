/*
 * Checks the number on the boss's heart: it may rise past 10, drops fractions and stops at zero.
 */
namespace Pelko.Game.Tests;

public sealed class BossHeartTests : BossTest
{
    [Fact]
    public void TheHeartShowsWholeHealthWithoutACapAndNothingBelowNought()
    {
        var gibs = Arena.MeetBoss(BossName.Gibs);
        var heart = Game.view.guiSide.bossHeartView;
        Assert.Equal((true, "2"), (heart.Node.Active, heart.moves.Text));

        gibs.health = 8;
        gibs.AddHealth(3);
        Assert.Equal("11", heart.health.Text);
        // 2.75 tells truncation from rounding, which would show 3.
        gibs.health = 2.75f;
        gibs.ShowHealth();
        Assert.Equal("2", heart.health.Text);
        Hit(gibs, 5);
        Assert.Equal("0", heart.health.Text);
    }
}
