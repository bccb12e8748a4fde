/*
 * Draws a random valid trinket, stores it in the model and shows it as the middle cup rises and
 * falls, then starts the clerk's shuffle. CupGameResultEvent later pays out that same stored
 * trinket if the roll wins one.
 */
namespace Pelko.Game;

/// <summary>Shows the prize under the middle cup and has the cups shuffled. The tap on a cup takes its place.</summary>
public sealed class CupGameEvent : CupEvent
{
    private const float ShowTime = 1.25f;

    public override void Execute()
    {
        Hall.gamblingCameraView.HideArrows();
        app.model.trinketReward = Rng.Pick(app.model.trinketModel.validTrinkets);
        var prize = Table.SetTrinket(app.model.trinketReward, CupGamble.Middle);
        Hall.cupClerkView.AnimateHappy();
        Tweens.Sequence(prize).Wait(0.25f).Reshape(prize, HallMotion.Tall, 0.25f).Reshape(prize, Vector3.One, 0.125f);

        var cup = Table.cups[CupGamble.Middle];
        // The cup takes 0.2 + 0.25 = 0.45 seconds to rise, so the prize, full size after 0.375, is
        // ready before the cup is fully up.
        Tweens.Sequence(Hall)
            .Append(cup.LiftCup())
            .Wait(ShowTime)
            .Reshape(prize, HallMotion.Tall, 0.25f)
            .Reshape(prize, HallMotion.Flat, 0.125f)
            .Join(cup.PutDownCup())
            .Then(prize.Destroy)
            .Then(Hall.cupClerkView.AnimateShuffle);
    }

    public override PelkoEvent NextEvent()
    {
        Hall.gamblingCameraView.ShowArrows();
        return new GamblingEvent();
    }
}
