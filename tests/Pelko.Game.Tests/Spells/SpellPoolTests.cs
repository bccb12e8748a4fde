/*
 * Checks that the pool of drawable spells follows the saved progression. One SpellModel is kept
 * throughout and validSpells is read again after each save, so an unlock must count without a new
 * catalogue; with every unlock set, only Quake stays out.
 */
namespace Pelko.Game.Tests;

public sealed class SpellPoolTests : LaunchTest
{
    [Fact]
    public void UnlocksWidenThePoolFromTheNextDraw()
    {
        var progression = Launch();
        var catalogue = new SpellModel();
        var pool = catalogue.validSpells;
        Assert.Equal((109, SpellName.LilRock), (pool.Distinct().Count(), pool[0]));

        progression.unlocks[(int)Unlocks.Number2] = true;
        ProgressionController.SaveProgression(progression);
        Assert.Equal([.. pool, SpellName.ThePoop], catalogue.validSpells);

        Array.Fill(progression.unlocks, true);
        ProgressionController.SaveProgression(progression);
        Assert.Equal([SpellName.Quake], SpellModel.Titles.Keys.Except(catalogue.validSpells));
    }
}
