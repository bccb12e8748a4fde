/*
 * Checks which collider a press reaches when several lie under the same screen point. Target puts
 * a small box at a chosen depth behind that point, and its Probe reports clicks into Heard, which
 * the tests compare after pressing.
 */
namespace Pelko.Engine.Tests;

public sealed class PickingTests : WorldTest
{
    private readonly Camera camera;

    /// <summary>
    /// The projection's bounds are uneven (-0.1 to 0.5 across), so picking that took the view axis
    /// for the middle of the screen would miss.
    /// </summary>
    public PickingTests() => camera = new Node { LocalPosition = new(0, 2, -5), LocalAngles = new(41, 0, 0) }.Spawn()
        .Add(new Camera { CustomProjection = Camera.OffCenter(-0.1f, 0.5f, -0.05f, 0.3f, 0.3f, 100) });

    [Fact]
    public void APressReachesTheNearestEnabledColliderUnderAnOffCentreCamera()
    {
        var point = new Vector2(900, 200);
        var (far, near) = (Target("far", point, 6), Target("near", point, 3));
        Target("beside", new Vector2(640, 360), 2);
        AssertNear(new Vector3(point, 0), new Vector3(camera.WorldToScreen(far.Position), 0));

        Click(point);
        // With the near box out of the way the same press falls through to the far one. The drag
        // that follows ends elsewhere and clicks nothing.
        near.Get<BoxCollider>().Enabled = false;
        Click(point);
        Drag(point, new Vector2(640, 360));
        AssertHeard("near.click far.click");
    }

    [Fact]
    public void TheCanvasComesBeforeTheTopmostCameraAndThatBeforeNearerThings()
    {
        var point = new Vector2(640, 360);
        camera.Node.Add(new Camera { Layers = Layer.Hud, Order = 1, CustomProjection = camera.Projection });
        Target("world", point, 2);
        // At depth 8 this box is farther than the one at 2, but its camera is drawn later and so
        // is asked first.
        Target("hud", point, 8).OwnLayer = Layer.Hud;
        var cover = Canvas.Create("Canvas").Fill("Cover").Image();
        cover.Node.Root.Spawn();

        Click(point);
        // The image lets presses through until Blocks is set, so only the first click is heard.
        cover.Blocks = true;
        Click(point);
        AssertHeard("hud.click");
    }

    private Node Target(string name, Vector2 point, float depth)
    {
        var node = new Node { LocalPosition = camera.ScreenToWorld(point, depth) }.Spawn();
        node.With(new BoxCollider { Size = new Vector3(0.2f) }).Add(new Probe(name, Heard.Add));
        // Adding the Probe reports its creation at once; clearing leaves only what the pointer
        // causes.
        Heard.Clear();
        return node;
    }
}
