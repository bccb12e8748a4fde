/*
 * Checks the boss set the view holds: one per name, each with the parts that damage, blindness and
 * poison rely on.
 */
namespace Pelko.Game.Tests;

public sealed class BossTemplateTests : BossTest
{
    [Fact]
    public void EveryBossCanBeHurtBlindedAndPoisonedAndOnlyTheGhostShowsItsRage()
    {
        var ghost = ((BygoneBoss)Game.view.bossesDict[BossName.Bygone]).BygoneGhost;
        // The ghost hangs on the Bygone boss and is not in the view's list, so it is added by
        // hand.
        Boss[] all = [.. Game.view.bosses, (Boss)ghost];
        // Comparing sorted names catches a missing boss as well as a doubled one.
        Assert.Equal(Enum.GetValues<BossName>().Except([BossName.Count]), Game.view.bosses.Select(boss => boss.bossName).Order());
        Assert.All(all, boss =>
        {
            Assert.True(boss is { boss: true, health: > 0, blindObject: not null, poisonView: not null });
            Assert.NotEqual(Enemy.HealthType.INVINCIBLE, boss.max_health);
            Assert.Equal(boss == ghost, boss.berserkView is not null);
        });
        Assert.Equal(("Bygone", "Bygone Ghost"), (Game.view.bossesDict[BossName.Bygone].Node.Name, ghost.Node.Name));
    }
}
