/*
 * Takes each hero from the title to the first idle step of a run, and checks that the sheet holds
 * the hidden trinket that HeroTuning lists for him, apart from the trinkets he wears.
 */
namespace Pelko.Game.Tests;

public sealed class HiddenAbilityTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [MemberData(nameof(EveryHero.Cases), MemberType = typeof(EveryHero))]
    public void AHeroChosenAtTheTitleHasHisAbilityInTheFirstRoom(CharacterSheet.PelkoType hero)
    {
        var usher = new Usher(driver);
        usher.Launch(new Progression { completedTutorial = true, unlocks = [.. Enumerable.Repeat(true, (int)Unlocks.Count)] });
        usher.StartRun(hero);
        var app = driver.Await<IdleEvent>();

        Assert.Equal(HeroTuning.Heroes[(int)hero].hiddenTrinket, app.sheet.hiddenTrinket.enumName);
        Assert.DoesNotContain(app.sheet.trinkets, trinket => trinket.enumName == app.sheet.hiddenTrinket.enumName);
        if (hero == CharacterSheet.PelkoType.TheDead)
        {
            // The mana shows that his ability has already acted by the first idle step: two of
            // each colour except index 1.
            Assert.Equal([2, 0, 2, 2, 2, 2], app.model.mana);
        }
    }
}
