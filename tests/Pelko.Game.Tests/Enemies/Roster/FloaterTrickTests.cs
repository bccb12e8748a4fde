/*
 * Checks what floaters and cultists do beyond plain damage: curses, lost action points and mana,
 * summoned or enraged allies, and a haunt's paired reflection. The cases place enemies in chosen
 * cells, drive them by whole rounds or direct calls, and compare the state left in the game's
 * model.
 */
using static Pelko.Game.Enemy.AttackImmunity;
using static Pelko.Game.EnemyName;

namespace Pelko.Game.Tests;

public sealed class FloaterTrickTests : EnemyTest
{
    private List<MirrorHauntEnemy> Haunts => [.. Game.model.enemies.OfType<MirrorHauntEnemy>()];

    [Theory]
    [InlineData(Screecher, false, 0, -1, 5)]
    [InlineData(Spookie, false, 0, -1, 5)]
    [InlineData(Sucker, false, 0, 0, 0)]
    [InlineData(Curser, false, 1, 0, 5)]
    [InlineData(FloatingCultist, false, 2, 0, 5)]
    [InlineData(WalkingCultist, true, 1, 0, 5)]
    public void ACasterAfflictsTheHero(EnemyName kind, bool primed, int curses, int actionPoints, int mana)
    {
        Game.model.mana[0] = 5;
        Place(kind, 1, 2, primed);
        PlayRound();
        // Action points are measured against getDex, so -1 means one fewer than it gives; the
        // Sucker's row alone expects the 5 mana to be gone.
        Assert.Equal((curses, actionPoints, mana), (Cursed, Game.model.actionPoints - Game.sheet.getDex(), Game.model.mana[0]));
    }

    [Fact]
    public void EveryHitOnASpookieCursesAndTakesOneAtMost()
    {
        var spookie = Place(Spookie, 1, 1, health: 5);
        spookie.Hurt(3, SuperAttack);
        spookie.Hurt(0, SuperAttack);
        // The hit of 3 takes 1 health and the hit of 0 takes none, yet both curse: 5 health
        // becomes 4, with 2 curses.
        Assert.Equal((4, 2), (spookie.health, Cursed));
    }

    [Fact]
    public void ACultistSummonsEveryOtherRoundAndIntoTheAirWhenTheGroundIsFull()
    {
        Game.model.aiModel.battlefieldPositions.ForEach(cell => Place(Shit, cell.x, cell.y));
        var cultist = (FloatingCultistEnemy)Place(FloatingCultist, 1, 0);
        PlayRound();
        Assert.Equal(1, Game.controller.EnemiesLeft());
        PlayRound();
        Assert.Equal(2, Game.controller.EnemiesLeft());

        // Two flyers are up already, so seven summons fill the nine places in the air and the
        // eighth has to do without one.
        for (var summons = 0; summons < 8; summons++)
        {
            cultist.SummonRandom();
        }
        Assert.Equal(9, Game.model.enemies.Count(enemy => enemy.enemyType == Enemy.EnemyType.Flying));
    }

    [Fact]
    public void ARedCultistEnragesAnAllyButNotTheOneBelowIt()
    {
        var cultist = (RedCultistEnemy)Place(RedCultist, 1, 0);
        // Only the Stony at (2, 0) may be enraged: the first ally shares the cultist's cell and
        // the last is a Stone.
        Enemy[] others = [Place(Stony, 1, 0), Place(Stony, 2, 0), Place(Stone, 0, 0)];
        PlayRound();
        cultist.MakeBerserk();
        Assert.Equal([0, 1, 0], others.Select(other => other.brieflyBerserk));
    }

    [Fact]
    public void AHauntRaisesItsReflectionAgainUntilItDies()
    {
        Place(Stone, 1, 2);
        Place(MirrorHauntLeft, 0, 0, health: 4).Hurt(1, SuperAttack);
        Assert.Equal([3, 3], Haunts.Select(haunt => haunt.health));

        // Striking the reflection removes it and curses the hero while the real haunt keeps its 3
        // health; the next round brings a partner back.
        Haunts.Single(haunt => !haunt.real).Hurt(5, SuperAttack);
        Assert.Equal((3, 1), (Assert.Single(Haunts).health, Cursed));
        PlayRound();
        Assert.Equal(2, Haunts.DistinctBy(haunt => haunt.facing).Count());

        var real = Haunts.Single(haunt => haunt.real);
        real.Poison(1);
        real.Hurt(1, SuperAttack);
        Assert.All(Haunts, haunt => Assert.Equal((2, 0), (haunt.health, haunt.poison)));
        Assert.All(Haunts, haunt => Assert.Same(haunt, haunt.battlefield_position.owner_air));

        Haunts.Single(haunt => haunt.real).Kill();
        Assert.Empty(Haunts);
    }
}
