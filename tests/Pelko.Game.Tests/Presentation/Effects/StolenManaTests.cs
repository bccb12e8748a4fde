/*
 * Steals mana twice, half a second apart, and checks that the label reads 1+, not a sum, and goes
 * between 1.5 and 1.7 seconds after the first.
 */
namespace Pelko.Game.Tests;

public sealed class StolenManaTests : HudTest
{
    [Fact]
    public void ASecondStealPopsBesideTheFirstAndTheFirstEndPutsTheLabelAway()
    {
        Start();
        var label = Game.view.stolenManaView;

        label.SetManaStolen(1, ManaType.Tooth);
        Driver.Run(0.5f);
        label.SetManaStolen(1, ManaType.Pee);
        Assert.Equal("1+", label.manaCount.Text);
        Driver.Run(1.0f);
        Assert.True(label.Node.Active);

        Driver.Run(0.2f);
        Assert.False(label.Node.Active);
    }
}
