namespace Pelko.Game.Tests;

/// <summary>
/// Random rooms of every kind under splashing, poisoning and shoving hits, with a hero who strikes back. A stall runs into the driver's
/// time limit.
/// </summary>
public sealed class BrawlTests : EnemyTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingStallsAndEachDeathPaysOnce(int seed)
    {
        var dice = Rng.Game = new RandomSource(seed);
        var brawler = new Brawler(Game);
        Game.sheet.trinkets.Add(brawler);
        var kinds = EnemyModel.Kinds.Where(EnemyModel.HasTemplate).Except([EnemyName.PeepEye, EnemyName.Tutorial]).ToList();
        var cells = Game.model.aiModel.battlefieldPositions;
        var anchor = Place(EnemyName.Stony, 0, 0, health: 999);

        for (var round = 0; round < 25; round++)
        {
            while (cells.FindAll(cell => (cell.owner_ground ?? cell.owner_air) is null) is { Count: > 3 } free)
            {
                var cell = Rng.Pick(free);
                Place(Rng.Pick(kinds), cell.x, cell.y);
            }
            brawler.Met.UnionWith(Game.model.enemies);
            Game.sheet.hitPoints = 99;
            for (var hit = 0; hit < 3; hit++)
            {
                Rng.Pick(Game.model.enemies).Hurt(dice.Range(1, 3), (Enemy.AttackImmunity)dice.Range(1, 4));
            }
            Rng.Pick(Game.model.enemies).Booger(1);
            Driver.Run(1);
            brawler.Met.UnionWith(Game.model.enemies);
            Game.sheet.hitPoints = 99;
            PlayRound();
            brawler.Met.UnionWith(Game.model.enemies);

            Assert.All(Game.model.enemies, enemy => Assert.Same(enemy, enemy.battlefield_position.Owner(enemy.enemyType)));
        }
        Assert.Contains(anchor, Game.model.enemies);
        Assert.InRange(brawler.Kills, 10, int.MaxValue);
        Assert.Equal(brawler.Met.Count(enemy => !Game.model.enemies.Contains(enemy)), brawler.Kills);
    }

    private sealed class Brawler(PelkoApplication game) : TrinketElement
    {
        /// <summary>Everyone seen in the room, at each kill and between the steps of a round; only a death takes one out.</summary>
        public HashSet<Enemy> Met { get; } = [];

        public int Kills { get; private set; }

        public override float Splash() => 0.5f;

        public override float ChanceOfPoison() => 0.3f;

        public override float ChanceToKnockback() => 0.3f;

        /// <summary>The hero strikes back at whoever hits him, which can kill an attacker in the middle of its attack.</summary>
        public override float ChanceForCounterAttack() => 0.5f;

        public override void OnKill()
        {
            Met.UnionWith(game.model.enemies);
            Kills++;
        }
    }
}
