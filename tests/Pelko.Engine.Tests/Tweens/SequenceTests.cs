/*
 * Runs tweens on one spawned node and checks which callbacks fire, in what order, and what values
 * the node holds then. A test builds its timeline, advances the world with World.Step or Run, and
 * compares the words that Say callbacks added to Heard. AssertHeard empties that list, so a second
 * check sees just what came after the first. Theories over Frames repeat a timeline with a tiny,
 * an ordinary and an oversized step, so the outcome must not depend on frame length.
 */
namespace Pelko.Engine.Tests;

public sealed class SequenceTests : WorldTest
{
    private readonly Node node;

    /// <summary>
    /// The base constructor runs first and resets the world, so the node is spawned into the fresh
    /// one.
    /// </summary>
    public SequenceTests() => node = new Node().Spawn();

    [Fact]
    public void StartsAtTheNextUpdateAndNeverWhileBeingBuilt()
    {
        Tweens.Sequence().OnComplete(Say("empty"));
        // A tween created inside a callback waits for the following update: "inner" is missing
        // after the first zero-length step and heard after the second.
        Tweens.Sequence().Append(node.MoveX(3, 0)).Then(() => Tweens.After(0, Say("inner"))).Then(Say("outer"));
        Assert.Equal(0, node.Position.X);

        World.Step(0);
        AssertHeard("empty outer");
        Assert.Equal(3, node.Position.X);

        World.Step(0);
        AssertHeard("inner");
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void AppendJoinAndInsertPlaceTheirSteps()
    {
        // Join starts beside the appended step rather than after it: MoveX fills 1 to 2 and MoveY
        // 1 to 4, hence a duration of 4. At(6) then stretches the sequence to 6, and the next
        // Append ends at 7.
        var sequence = Tweens.Sequence().Wait(1).Append(node.MoveX(1, 1)).Join(node.MoveY(3, 3, Ease.Linear)).Join(node.ScaleX(2, 0.5f));
        Assert.Equal(4, sequence.Duration);
        Assert.Equal(7, sequence.At(6, Say("late")).Append(node.MoveZ(1, 1)).Duration);

        World.Step(1.5f);
        // At 1.5 both moves are half a second old. Linear Y has covered 3 * 0.5 / 3 = 0.5, while
        // X, on the default ease, is already at 0.75 halfway through.
        AssertNear(new Vector3(0.75f, 0.5f, 0), node.Position);
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void CallbacksFireOnceInTimeOrderAndSeeTheValuesOfTheirMoment(float frame)
    {
        var inner = Tweens.Sequence().At(0.05f, Say("a")).At(0.5f, Say("e")).OnComplete(Say("f"));
        // On the outer clock a falls at 0.05, b and c both at 0.3 in the order added, d at 0.4, e
        // and f at 0.5, g at 0.2 + 0.3 + 0.2 = 0.7 and h at 1. Callback d must read X as 4.00 even
        // when a single step of 100 covers the whole timeline.
        Tweens.Sequence().Wait(0.1f).Wait(0.2f).Then(Say("b")).At(0.3f, Say("c"))
            .Insert(0, inner).Insert(0, node.MoveX(10, 1, Ease.Linear)).At(0.4f, () => Heard.Add($"d{node.Position.X:0.00}"))
            .Insert(0.2f, node.MoveY(1, 0.2f).Delayed(0.3f).OnComplete(Say("g"))).OnComplete(Say("h"));
        Run(2, frame);
        AssertHeard("a b c d4.00 e f g h");
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void SeparateTweensFireInTimeOrderAndSeeEachOthersValues(float frame)
    {
        // Created first but due third: it must read X as 4, the end value of the move that
        // finished at 0.2.
        Tweens.After(0.5f, () => Heard.Add($"late{node.Position.X:0}"));
        node.MoveX(4, 0.2f).OnComplete(Say("early"));
        Tweens.Sequence().Wait(0.1f).Then(Say("first")).Wait(0.5f).Then(Say("last"));
        Run(2, frame);
        AssertHeard("first early late4 last");
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void AStepReadsItsStartWhenItBeginsAndAgainInEachLoop(float frame)
    {
        // The same step plays 2 * 2 = 4 times. Each lap has to read the current angle anew to
        // reach 4 * 20 = 80; a start kept from the first lap would stop at 20.
        var turn = node.LocalRotate(new Vector3(0, 20, 0), 0.1f, turn: Turn.Added);
        Tweens.Sequence().Append(Tweens.Sequence().Append(turn).Then(Say("in")).Loop(2)).Then(Say("out")).Loop(2).OnComplete(Say("end"));
        Run(1, frame);
        AssertHeard("in in out in in out end");
        AssertNear(new Vector3(0, 80, 0), node.LocalAngles);
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void AnEndlessLoopKeepsTimeAndCompletesAtOnce(float frame)
    {
        var loop = Tweens.Sequence().Append(node.MoveX(1, 0.3f)).Then(Say("lap")).Loop();
        var outer = Tweens.Sequence().Append(loop).OnComplete(Say("end"));
        // A loop of zero length must not trap the update in endless laps.
        Tweens.Sequence().Then(() => { }).Loop();
        Run(100, frame);
        // Laps last 0.3, so 100 seconds hold 333 of them, the last ending at 99.9.
        Assert.Equal(333, Heard.Count);

        Heard.Clear();
        outer.Complete();
        AssertHeard("end");
    }

    [Fact]
    public void TheLaterTweenWinsAndSingleAxisStepsLeaveTheOthers()
    {
        // An inactive node is still moved by its tweens.
        node.Active = false;
        node.MoveX(5, 1);
        node.MoveX(-5, 1);
        node.MoveY(2, 1);
        World.Step(1);
        Assert.Equal(new Vector3(-5, 2, 0), node.Position);
    }

    /// <summary>
    /// Shortest crosses zero from 350 to 10, while Whole goes back through 180. Whole also starts
    /// from -90 as it was set, not from its equivalent 270, whose midpoint would be 180. Added
    /// treats the second angle as an amount: 30 + 400 / 2 = 230.
    /// </summary>
    [Theory]
    [InlineData(Turn.Shortest, 350, 10, 0)]
    [InlineData(Turn.Whole, 350, 10, 180)]
    [InlineData(Turn.Whole, -90, 90, 0)]
    [InlineData(Turn.Added, 30, 400, 230)]
    public void RotationModesPassThroughTheirOwnMidpoints(Turn turn, float from, float to, float midway)
    {
        node.LocalAngles = new Vector3(0, 0, from);
        node.LocalRotate(new Vector3(0, 0, to), 1, Ease.Linear, turn);
        World.Step(0.5f);
        AssertNear(new Vector3(0, 0, midway), node.LocalAngles);
    }

    [Fact]
    public void ADestroyedTargetDropsItsStepButNotTheCallbacksAroundIt()
    {
        node.MoveX(1, 1).OnComplete(Say("step"));
        Tweens.Sequence(node).At(1, Say("owned"));
        Tweens.Sequence().Append(node.MoveY(1, 1)).Then(Say("chain"));
        // With its one step dropped, this endless loop has nothing left to play and must end too,
        // or the final count would not be zero.
        Tweens.Sequence().Append(node.MoveZ(1, 1)).Loop();
        node.Destroy();
        Run(2);
        AssertHeard("chain");
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void KillFiresNothingAndCompleteOnlyTheCompletion()
    {
        Tweens.Sequence().Append(node.MoveZ(9, 1)).OnComplete(Say("killed")).WithId("doomed");
        var sequence = Tweens.Sequence().Append(node.MoveX(1, 2)).Insert(0.5f, node.MoveX(7, 0.5f))
            .Then(Say("inner")).OnComplete(Say("done"));
        node.MoveY(4, 1).OnComplete(Say("alone"));

        Tweens.Kill("doomed");
        Tweens.Complete("doomed");
        // Completing by target reaches the node's free-standing tween but not the steps inside the
        // sequence, so X is still 0 here.
        Tweens.Complete(node);
        AssertHeard("alone");
        Assert.Equal(new Vector3(0, 4, 0), node.Position);

        // X ends at 1, not 7, because the step to 1 finishes at 2 seconds and the inserted one at
        // 1. The second call must not repeat "done".
        sequence.Complete();
        sequence.Complete();
        Run(3);
        AssertHeard("done");
        Assert.Equal(new Vector3(1, 4, 0), node.Position);
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void ASequenceMayEndItselfFromItsOwnCallbacks(float frame)
    {
        var killed = Tweens.Sequence();
        // The kill comes from a nested sequence, yet it must silence the rest of that one as well
        // as the outer callbacks, completion and loop.
        killed.Append(Tweens.Sequence().At(0.1f, killed.Kill).Then(Say("nested"))).Then(Say("after")).OnComplete(Say("killed")).Loop();
        var completed = Tweens.Sequence();
        completed.At(0.1f, completed.Complete).Then(Say("skipped")).Append(node.MoveX(2, 1)).OnComplete(Say("completed"));
        var finished = Tweens.After(0.5f, () => { });
        finished.OnComplete(() =>
        {
            // Completing a tween within its own completion must do nothing, otherwise this
            // callback would call itself again.
            finished.Complete();
            Heard.Add("finished");
            Tweens.KillAll();
        });
        Tweens.After(0.7f, Say("swept"));
        Run(2, frame);
        AssertHeard("completed finished");
        Assert.Equal(2, node.Position.X);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheChainGoesOn()
    {
        void Note(LogLevel level, string message) => Heard.Add($"{level}");
        // The base class makes callback errors fail the test; here they have to reach the log
        // instead.
        World.ThrowsErrors = false;
        Log.Written += Note;
        Tweens.After(0, () => throw new InvalidOperationException()).Then(Say("next"));
        World.Step(0);
        Log.Written -= Note;
        AssertHeard("Error next");
    }
}
