/*
 * Checks the rules of nodes and components over time: the order of a frame's phases, when hooks
 * run, how destruction is put off, and what reparenting and cloning keep. Components report words
 * into Heard, and each test compares the whole sequence, so a hook that is missing, doubled or out
 * of place fails. Creation hooks run at once on active nodes, while start, updates and destruction
 * need a World.Step.
 */
namespace Pelko.Engine.Tests;

public sealed class LifecycleTests : WorldTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        IEnumerable<Wait> Routine()
        {
            // Yields before reporting, so the word is heard in the routine phase of the step and
            // not when the routine is started.
            yield return Wait.Frame;
            Heard.Add("routine");
        }
        var ticker = new Node().Spawn().Add(new Ticker(Heard.Add));
        ticker.StartRoutine(Routine());
        Tweens.After(0, Say("tween"));
        // Destroyed twice before the step, the node still lives through the whole frame and
        // reports one "destroy" at its end.
        ticker.Node.Destroy();
        ticker.Node.Destroy();
        // 0.04 seconds hold two fixed steps, hence "fixed" twice before the single update.
        World.Step(0.04f);
        AssertHeard("start fixed fixed update tween routine late destroy");
    }

    [Fact]
    public void CreationWaitsForTheFirstActivationAndLookupsSkipInactiveNodes()
    {
        var parent = new Node().Hidden();
        var child = parent.Child("Child").With(new Probe("c", Heard.Add));
        child.Tag = "Tag";
        parent.Spawn();
        AssertHeard("");
        Assert.True(child is { Active: true, IsActiveInTree: false });
        // The chain is null only if all three lookups find nothing.
        Assert.Null(World.FindNamed("Child") ?? World.FindTagged("Tag") ?? World.Find<Probe>()?.Node);

        parent.Active = true;
        parent.Active = false;
        // Creation happens once, at the first activation; switching off and on again repeats only
        // disable and enable.
        parent.Active = true;
        AssertHeard("c.create c.enable c.disable c.enable");
        Assert.All([World.FindNamed("Child"), World.FindTagged("Tag"), World.Find<Probe>()?.Node], found => Assert.Same(child, found));
    }

    [Fact]
    public void CreationRunsAtOnceAndACachedLookupIsRenewedWhenItsThingIsGone()
    {
        var first = new Node().Spawn().Add(new Probe("a", Heard.Add));
        AssertHeard("a.create a.enable");
        Probe? cache = null;
        Assert.Same(first, World.Cached(ref cache));

        var second = new Node().Spawn().Add(new Probe("b", Heard.Add));
        first.Node.Destroy();
        // Destroy is carried out at the end of the step. Until then the cached component would
        // still count as present.
        World.Step(0);
        Assert.Same(second, World.Cached(ref cache));
        Assert.Same(second, cache);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndIsFinal()
    {
        var root = new Node("Root").Spawn();
        var probe = root.Child("Child").Add(new Probe("p", Heard.Add));
        root.Destroy();
        // A node marked for destruction can still be found until the frame ends.
        Assert.Same(probe, World.Find<Probe>());

        World.Step(0);
        // Neither activating nor spawning brings a destroyed node back, so no further hook is
        // heard.
        root.Active = true;
        root.Spawn();
        AssertHeard("p.create p.enable p.disable p.destroy");
        Assert.True(probe.IsDestroyed);
        Assert.Equal(0, World.NodeCount);
    }

    [Fact]
    public void ARoutineStopsWhenItsNodeIsSwitchedOffEvenBriefly()
    {
        IEnumerable<Wait> Count()
        {
            while (true)
            {
                Heard.Add("tick");
                yield return Wait.Seconds(1);
            }
        }
        var node = new Node().Spawn();
        node.Add(new BoxCollider()).StartRoutine(Count());
        // The routine ticks at 0 and at 1 second, and the next tick would be due at 2.
        Run(1.5f);
        // Off and on again without a frame in between is enough to end the routine: the 3 seconds
        // that follow add no tick.
        node.Hidden().Active = true;
        Run(3);
        AssertHeard("tick tick");
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndZeroScaleMakesNoNaN()
    {
        // The parent is moved, turned, mirrored and doubled in size, so each part of the child's
        // local pose must change for its world pose to stay the same.
        var parent = new Node { LocalPosition = new(1, 2, 3), LocalAngles = new(0, 90, 0), LocalScale = new(-2, 2, 2) }.Spawn();
        var child = new Node { LocalPosition = new(4, 5, 6), LocalAngles = new(-30, 0, 0) }.Spawn();
        child.SetParent(parent);
        AssertNear(new Vector3(4, 5, 6), child.Position);
        // World angles are read back from 0 to 360, so -30 becomes 330.
        AssertNear(new Vector3(330, 0, 0), child.Angles);
        AssertNear(Vector3.One, child.WorldScale);
        AssertNear(Vector3.UnitX, parent.Forward);

        // A scale of 0 cannot be divided out when a world pose is turned into a local one. The sum
        // of lengths below is finite only if no component became NaN or infinite.
        parent.LocalScale = Vector3.Zero;
        child.Position = Vector3.One;
        child.SetParent(null);
        child.SetParent(parent);
        Assert.True(float.IsFinite(child.LocalPosition.Length() + child.LocalScale.Length()));
    }

    [Fact]
    public void ACloneRemapsInnerReferencesAndSharesOuterOnes()
    {
        var (original, outside) = (new Node().Spawn(), new Node().Spawn());
        var part = original.Child("Part").With(new MeshRenderer(Mesh.Quad(Vector2.One), new Material()));
        // The part lies inside the cloned tree and must be swapped for its copy, while the outside
        // node must stay the same object.
        original.Add(new Holder { Listed = [part, outside], Marked = [part] });

        var copy = original.Clone();
        copy.Material.Color = Color.Red;
        Assert.Equal([copy.Children[0], outside], copy.Get<Holder>().Listed);
        // The set has to hold the copied part as well, not just the list.
        Assert.Same(copy.Children[0], Assert.Single(copy.Get<Holder>().Marked));
        Assert.Equal(Color.White, part.Material.Color);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOnButUnderTestItThrows()
    {
        void Note(LogLevel level, string message) => Heard.Add($"{level}");
        // Fails in its update and is silent otherwise, so every word heard comes from the second
        // ticker or from the log.
        new Node().Spawn().Add(new Ticker(word => _ = word == "update" ? throw new InvalidOperationException() : 0));
        new Node().Spawn().Add(new Ticker(Heard.Add));
        World.ThrowsErrors = false;
        Log.Written += Note;
        World.Step(0);
        // Log.Written outlives the test, so the handler must be taken off again.
        Log.Written -= Note;
        // The error comes before the second ticker's update, which still runs. A step of 0 seconds
        // holds no fixed step.
        AssertHeard("start Error update late");

        World.ThrowsErrors = true;
        Assert.Throws<InvalidOperationException>(() => World.Step(0));
    }

    /// <summary>
    /// Has both a list and a set, so cloning is tried on each kind of collection.
    /// </summary>
    private sealed class Holder : Component
    {
        public required List<Node> Listed { get; init; }
        public required HashSet<Node> Marked { get; init; }
    }

    /// <summary>
    /// Reports one word for each phase of a frame, and leaves out the create and enable hooks that
    /// Probe covers.
    /// </summary>
    private sealed class Ticker(Action<string> report) : Component
    {
        protected override void OnStart() => report("start");

        protected override void OnFixedUpdate() => report("fixed");

        protected override void OnUpdate() => report("update");

        protected override void OnLateUpdate() => report("late");

        protected override void OnDestroy() => report("destroy");
    }
}
