/*
 * Follows the sign shown before a boss fight: which pictures are active, which tips can be drawn,
 * and when the event and then the sign's camera end. Pictures are compared by their index in the
 * node arrays.
 */
namespace Pelko.Game.Tests;

public sealed class BossSignTests : BossTest
{
    [Fact]
    public void TheSignShowsTheFloorTheHeroAndTheBossWithOneOfItsOwnTipsUntilItHasBeenRead()
    {
        const BossName Gibs = BossName.Gibs;
        Game.sheet.currentFloor = 2;
        Arena.AnnounceBoss(Gibs);
        var sign = Game.view.bossSignView;
        Driver.Run(5);
        Assert.True(Game.events.Is<ShowBossSignEvent>());
        // Floors count from 1 and pictures from 0, so floor 2 lights picture 1.
        Assert.Equal([1], Shown(sign.floors));
        Assert.Equal([(int)Game.sheet.pelkoType], Shown(sign.pelkos));
        Assert.Equal([(int)Gibs], Shown(sign.bosses));

        var tips = new HashSet<int>();
        // The tip is drawn anew on each call, so many draws are gathered to see both.
        for (var draw = 0; draw < 30; draw++)
        {
            sign.SetBosses((int)Gibs);
            tips.Add(Assert.Single(Shown(sign.tips)));
        }
        // A boss with value n owns tips 2n and 2n + 1.
        Assert.Equal([2 * (int)Gibs, 2 * (int)Gibs + 1], tips.Order());

        Driver.Run(0.3f);
        Assert.False(Game.events.Is<ShowBossSignEvent>());
        // The camera outlasts the event, and is off a second later.
        Assert.True(sign.camera.Active);
        Driver.Run(1);
        Assert.False(sign.camera.Active);
    }

    private static List<int> Shown(Node[] pictures) => [.. Enumerable.Range(0, pictures.Length).Where(index => pictures[index].Active)];
}
