/*
 * Lets an automatic player go through a whole hall visit and checks the state in which the hero
 * leaves. PlayOut loops until the hall's application is destroyed, answering a pending question
 * through FloorPlayer and otherwise letting HallPlayer act. It then waits for the next floor to
 * become idle and expects no logged errors.
 */
namespace Pelko.Game.Tests;

public sealed class HallPlayerTests : HallTest
{
    private const float LongestVisit = 600;

    [Fact]
    public void TheGreedyPlayerHealsAndSpendsBeforeLeaving()
    {
        Enter(GamblingModel.WheelStation, app => app.sheet.hitPoints = 1);
        var hero = Sheet;
        PlayOut(new GreedyPolicy(new RandomSource(1)), meddles: false);

        Assert.Equal(hero.getHitPoints(), hero.hitPoints);
        Assert.InRange(hero.coins, 0, WheelSpin.Price - 1);
    }

    [Theory]
    [InlineData(CharacterSheet.PelkoType.TheBrave, 1280)]
    [InlineData(CharacterSheet.PelkoType.TheDead, 960)]
    [InlineData(CharacterSheet.PelkoType.Eden, 960)]
    public void StrayTapsAndUnevenFramesNeverJamTheHall(CharacterSheet.PelkoType hero, int width)
    {
        Enter(GamblingModel.WheelStation, app => (app.sheet.pelkoType, app.sheet.coins) = (hero, 90), width);
        PlayOut(new RandomPolicy(new RandomSource((int)hero)), meddles: true);

        Assert.Equal(2, PelkoApplication.Current?.sheet.currentFloor);
    }

    private void PlayOut(RandomPolicy policy, bool meddles)
    {
        // The stray taps have their own random source, so they use up none of the policy's
        // numbers. The application is held in a local because the next floor runs under another
        // one.
        var (app, dice) = (Visit.App, new RandomSource(3));
        var floorPlayer = new FloorPlayer(Driver, policy);
        var player = new HallPlayer(Driver, policy, floorPlayer);
        while (!app.IsDestroyed)
        {
            // Without this limit a jammed hall would keep the loop running forever.
            Assert.True(Time.SinceSceneLoad < LongestVisit, $"Stuck in {app.model.pelkoEvent}.");
            if (meddles && !app.model.paused)
            {
                Driver.FrameSeconds = dice.Range(0.01f, 0.2f);
                // Value is drawn twice, once for each axis, so the tap can land anywhere on the
                // screen.
                Driver.Click(new Vector2(dice.Value, dice.Value) * Screen.Size);
            }

            if (FloorPlayer.IsAsked(app))
            {
                floorPlayer.Answer(app);
            }
            else
            {
                player.Act(app, Hall);
            }
        }

        Driver.Await<IdleEvent>(30);
        Assert.Empty(Driver.Errors);
    }
}
