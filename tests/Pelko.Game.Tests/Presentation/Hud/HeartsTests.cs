namespace Pelko.Game.Tests;

public sealed class HeartsTests : HudTest
{
    // Four containers. R and r are a whole and a half red heart, S and s soul hearts, and a dot an empty container.
    [Theory]
    [InlineData(3.5f, 0, 1, 0, "RRRR")]
    [InlineData(4, 0.5f, -1, 0, "RRRr")]
    [InlineData(1, 0, 0, 0.5f, "R...s")]
    [InlineData(2.5f, 0, 0, 5, "RRr.SS")]
    [InlineData(0.5f, 0, -1, 0, "....")]
    public void HealthChangesKeepTheirLimitsAndShowInTheRow(float red, float soul, float change, float soulChange, string row)
    {
        Start();
        (Game.sheet.pelkoBaseInfo.hitPoints, Game.sheet.hitPoints, Game.sheet.soulHearts) = (4, red, soul);

        Hero.Hearts.modifyHealth(change, soulChange);
        Driver.Run(3);

        Assert.Equal(row, string.Concat(Game.view.hearts.heart.Where(heart => heart.Node.Active).Select(Letter)));
        Assert.InRange(Game.sheet.hitPoints, 0, 4);
        Assert.True(Game.events.Is<IdleEvent>());
    }

    private static char Letter(HeartController heart) =>
        (heart.container.Active ? "Rr." : "Ss?")[heart.fullHeart.Node.Active ? 0 : heart.halfHeart.Node.Active ? 1 : 2];
}
