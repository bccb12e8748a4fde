/*
 * Drives animators and a physics body through simulated time and checks where their nodes end up.
 * Run advances the world, and Reporter notes when a state is entered and left, which AssertHeard
 * compares as one line of words.
 */
namespace Pelko.Engine.Tests;

public sealed class AnimationTests : WorldTest
{
    [Theory]
    [MemberData(nameof(Frames))]
    public void ATriggeredStatePlaysOnceOnItsOwnNodeWhateverKillsTweens(float frame)
    {
        var original = new Node().Spawn().With(new Animator()
            .State("Idle").State("Hop", node => node.MoveX(2, 1), next: "Idle", new Reporter(Heard.Add)).OnTrigger("Go", to: "Hop"));
        var animator = original.Clone().Get<Animator>();
        animator.SetTrigger("Go");
        World.Step(frame);
        // Killing all tweens in mid-hop must not stop the state's own movement, so the clone still
        // reaches x = 2 while the original stays at 0.
        Tweens.KillAll();
        Run(3, frame);
        AssertHeard("enter exit");
        Assert.Equal(("Idle", 2f, 0f), (animator.Current.Name, animator.Node.Position.X, original.Position.X));
    }

    [Fact]
    public void AFlagChoosesTheStateWithoutRestartingIt()
    {
        var animator = new Node().Spawn().Add(new Animator()
            .State("Hidden").State("Shown", 1, (node, t) => node.Position = new Vector3(t, 0, 0)).OnFlag("Show", true, to: "Shown"));
        animator.SetFlag("Show", true);
        Run(2);
        Assert.Equal(1, animator.Node.Position.X, 1e-4f);

        // Rebind also forgets the flag; otherwise the next run would show the node again.
        animator.Rebind();
        Run(1);
        Assert.Equal("Hidden", animator.Current.Name);
    }

    [Fact]
    public void ABlastedBodyFliesAwayAndSettlesOnItsFloor()
    {
        var body = new Node { LocalPosition = Vector3.UnitX }.Spawn().Add(new Body { IsKinematic = false, Floor = -1 });
        body.AddExplosionForce(200, Vector3.Zero, 10);
        // At distance 1 of a radius of 10, nine tenths of the force remain: 180, which over 0.02 s
        // gives 3.6.
        AssertNear(new Vector3(3.6f, 0, 0), body.Velocity);
        Run(5);
        Assert.Equal(-1, body.Node.Position.Y, 0.01f);
    }

    private sealed class Reporter(Action<string> report) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateInfo state) => report("enter");

        /// <summary>
        /// A state left before its end reports "cut", so a shortened hop fails the comparison.
        /// </summary>
        public override void OnStateExit(Animator animator, StateInfo state) => report(state.NormalizedTime >= 1 ? "exit" : "cut");
    }
}
