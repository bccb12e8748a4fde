namespace Pelko.Game.Tests;

public sealed class RosterTests : EnemyTest
{
    /// <summary>A missing pose throws, and an attack that never ends its event runs into the driver's time limit.</summary>
    [Fact]
    public void EveryKindPlaysItsTurnsAndTakesHitsAndBoogers()
    {
        foreach (var kind in EnemyModel.Kinds.Where(EnemyModel.HasTemplate))
        {
            Game.controller.DespawnEnemies();
            Game.model.aiModel.ResetBattlefield();
            Place(EnemyName.Pooter, 0, 0, health: 99);
            var enemy = Place(kind, 1, 1, health: 6);
            for (var round = 0; round < 5; round++)
            {
                Game.sheet.hitPoints = FullHearts;
                PlayRound();
                if (round == 2)
                {
                    enemy.Hurt(1, Enemy.AttackImmunity.SuperAttack);
                    Driver.Run(1);
                    enemy.Booger(1);
                }
            }
            enemy.Kill();
            Driver.Run(2);
        }
    }

    /// <summary>What the catalogue and the pools read off the templates, which a kind's class cannot set for itself.</summary>
    [Fact]
    public void TheTemplatesHoldWhatTheCatalogueReads()
    {
        var templates = EnemyModel.Kinds.Where(EnemyModel.HasTemplate)
            .ToDictionary(kind => kind, kind => Templates.Build(EnemyModel.TemplateOf(kind)).Get<Enemy>());

        Assert.Equal((49, 49), (EnemyModel.Kinds.Count, templates.Count));
        Assert.DoesNotContain(templates.Values, enemy => enemy is BoneyEnemy or ZombieEnemy);
        Assert.All(templates, pair =>
        {
            var (kind, enemy) = (pair.Key, pair.Value);
            Assert.Equal((kind, 0f, 0), (enemy.enemyName, enemy.health, enemy.initialHealth));
            Assert.Equal(kind == EnemyName.Hanger ? 2 : 0, enemy.totalTurns);
            Assert.NotEqual(Enemy.EnemyType.Tall, enemy.enemyType);
            Assert.Equal(enemy.attackType == Enemy.AttackType.Bullet, enemy.bulletOrigin?.Name == "Bullet Origin");
        });
        Assert.Equal(Enemy.EnemyType.Flying, templates[EnemyName.Longit].enemyType);
        Assert.Equal(3, templates[EnemyName.Shit].reducedDamage);
        Assert.Equal(
            new HashSet<EnemyName> { EnemyName.DigDig, EnemyName.PeepEye, EnemyName.ManaWisp },
            templates.Keys.Where(kind => templates[kind].max_health == Enemy.HealthType.INVINCIBLE).ToHashSet());

        var catalogue = Game.model.enemyModel.enemies;
        Assert.Equal(EnemyName.DigDig, Templates.Build(EnemyModel.DigDigListing).Get<Enemy>().enemyName);
        Assert.Equal(
            [EnemyName.Tado, EnemyName.Tado, EnemyName.DigDig],
            new[] { EnemyName.Larry, EnemyName.Tader, EnemyName.Burfer }.Select(kind => catalogue[kind].enemyName));
    }

    /// <summary>A notice's words, with their descenders and the lettering's stroke, stay on the pale oval in its burst.</summary>
    [Fact]
    public void EveryNoticeKeepsItsWordsOnThePaleMiddleOfItsBurst()
    {
        var oval = PopUpTemplates.PaleMiddle;
        var words = PopUpTemplates.Pooled.SelectMany(path => Templates.Build(path).FindAllBelow<Label>()).Where(label => label.Text != "");
        Assert.All(words, label =>
        {
            var (cap, centre) = (label.FittedCapHeight, new Vector2(label.Node.LocalPosition.X, label.Node.LocalPosition.Y));
            // Capitals reach half a cap above the middle, the baseline lies half a cap below it, and tails 0.3 of a cap lower still.
            var (side, stroke) = (label.Size.X / 2 + 0.09f * cap, 0.09f * cap);
            var tail = label.Text.IndexOfAny(['g', 'j', 'p', 'q', 'y', ',', ';']) >= 0 ? 0.3f * cap : 0;
            foreach (var height in new[] { 0.5f * cap + stroke, -0.5f * cap - tail - stroke })
            {
                var corner = (new Vector2(side, height) + centre) / oval;
                Assert.True(corner.LengthSquared() <= 1, $"{label.Text}: {corner}");
            }
            Assert.True(cap >= 0.08f, $"{label.Text} shrinks to {cap}");
        });
    }

    /// <summary>These kinds keep a turn's state in fields that their set-up does not reset, so none of it may reach a later life.</summary>
    [Theory]
    [InlineData(EnemyName.Tado)]
    [InlineData(EnemyName.Leechling)]
    [InlineData(EnemyName.Larry)]
    [InlineData(EnemyName.PeepEye)]
    [InlineData(EnemyName.GreenBlobby)]
    [InlineData(EnemyName.RedCultist)]
    public void AKindStartsEachLifeAfresh(EnemyName kind)
    {
        var first = Place(kind, 1, 1, health: 9);
        var fresh = Habits(first);
        for (var round = 0; round < 3; round++)
        {
            Game.sheet.hitPoints = FullHearts;
            PlayRound();
        }
        Game.controller.DespawnEnemies();
        Driver.Run(2);

        var next = Place(kind, 1, 1);
        Assert.NotSame(first, next);
        Assert.Equal(fresh, Habits(next));
    }

    private static (bool, bool, bool, int) Habits(Enemy enemy) => (
        enemy.primed,
        enemy is LeecherEnemy { timeToAttack: true } or RedCultistEnemy { timeToAttack: true },
        enemy is PeepEyeEnemy { trytoattack: true },
        enemy.turnsMade);
}
