/*
 * Checks how scenes are built and loaded, what outlives a load, and how a Pool hands out its
 * nodes. Builders are registered by name, and a requested load takes effect in a later World.Step,
 * so the tests step the world before they look at Heard.
 */
namespace Pelko.Engine.Tests;

public sealed class SceneTests : WorldTest
{
    [Fact]
    public void HooksRunInBuildOrderOnceTheWholeSceneCanBeFound()
    {
        Scenes.Register("room", scene =>
        {
            var (first, second) = (scene.Add("First"), scene.Add("Second"));
            // This Probe is added first although its node comes second, so hooks follow the order
            // of adding. Created looks for a node that is added later still, which works only if
            // hooks wait until the builder is done.
            second.Add(new Probe("a", Heard.Add) { Created = () => Assert.NotNull(World.FindNamed("Last")) });
            first.Add(new Probe("b", Heard.Add));
            scene.Add("Last");
        });
        Scenes.Load("room");
        World.Step(0);
        AssertHeard("a.create a.enable b.create b.enable");
    }

    [Fact]
    public void LoadsFinishInTheOrderAsked()
    {
        Scenes.Register("slow", _ => Heard.Add("slow"));
        Scenes.Register("quick", _ => Heard.Add("quick"));
        var held = Scenes.LoadInBackground("slow");
        held.AllowActivation = false;
        // This load could finish at once, but it has to wait behind the held one.
        Scenes.Load("quick", additive: true);
        Run(1);
        AssertHeard("");

        held.AllowActivation = true;
        World.Step(0);
        AssertHeard("slow quick");
        // The additive load came last but does not become the current scene.
        Assert.Equal("slow", Scenes.Current);
    }

    [Fact]
    public void OnlyPersistentRootsAndTheirTweensSurviveALoad()
    {
        var kept = new Node { Persistent = true }.Spawn().Child("Kept");
        // Persistent counts only on a root: this persistent node hangs below an ordinary root and
        // goes with it.
        var lost = new Node().Spawn().Attach(new Node { Persistent = true });
        kept.MoveX(1, 1).OnComplete(Say("kept"));
        lost.MoveX(1, 1).OnComplete(Say("lost"));
        // This tween belongs to no node, so nothing carries it through the load.
        Tweens.After(1, Say("orphan"));
        Scenes.Register("next", _ => { });
        Scenes.Load("next");
        Run(2);
        AssertHeard("kept");
        Assert.Equal((false, true), (kept.IsDestroyed, lost.IsDestroyed));
    }

    [Fact]
    public void APoolGrowsReusesAtOnceAndNeverHandsOutWhatIsDestroyed()
    {
        Templates.Register("Tile", () => new Node());
        var pool = Pool.Create("Tiles").AddEntry("Tile", preload: 1);
        var (first, second) = (pool.Spawn("Tile"), pool.Spawn("Tile"));
        Assert.NotEqual(first.Name, second.Name);

        pool.Despawn(first);
        // A second Despawn must not store the node twice, or the two spawns below would both
        // return it.
        pool.Despawn(first);
        Assert.Same(first, pool.Spawn("Tile"));
        Assert.True(first.IsActiveInTree);
        Assert.NotSame(first, pool.Spawn("Tile"));

        pool.Despawn(second);
        // The node is waiting in the pool when it is destroyed, and it only goes at the end of the
        // frame. If the pool handed it out now, the third would vanish in the step below.
        second.Destroy();
        var third = pool.Spawn("Tile");
        World.Step(0);
        Assert.True(third.IsActiveInTree);
    }
}
