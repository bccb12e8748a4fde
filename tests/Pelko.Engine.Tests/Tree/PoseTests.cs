namespace Pelko.Engine.Tests;

public sealed class PoseTests : WorldTest
{
    [Fact]
    public void AnglesTurnAboutZThenXThenYAndReadBackWithinOneTurn()
    {
        var node = new Node { LocalAngles = new Vector3(30, 0, 0) }.Spawn();
        AssertNear(new Vector3(0, -0.5f, 0.866f), node.Forward);

        node.LocalAngles = new Vector3(90, 90, 0);
        AssertNear(Vector3.UnitX, node.Up);
        node.LocalAngles = new Vector3(0, 90, 90);
        AssertNear(Vector3.UnitY, node.Right);

        node.LocalAngles = new Vector3(-30, 400, -90);
        AssertNear(new Vector3(330, 40, 270), node.LocalAngles);
        node.LocalAngles = new Vector3(-1e-5f, 0, 0);
        Assert.Equal(0, node.LocalAngles.X);
    }

    [Fact]
    public void ANewChildGoesLastAndMayTakeItsPoseFromItsNewParent()
    {
        var parent = new Node { LocalPosition = new(5, 0, 0) }.Spawn();
        var first = parent.Child("First");
        var moved = new Node { LocalPosition = new(1, 0, 0) }.Spawn();
        moved.SetParent(parent, keepWorldPose: false);
        Assert.Equal([first, moved], parent.Children);
        AssertNear(new Vector3(6, 0, 0), moved.Position);
    }

    /// <summary>
    /// A node that keeps its shape, turned on a head that is turned inside an unevenly squashed body, sits where a plain node would
    /// and turns as it does, but is only grown, evenly by the root of the area its parents grow and then by its own scale; it
    /// follows a new squash, points go out and back through it and its children, and a copy keeps its shape too.
    /// </summary>
    [Fact]
    public void ANodeThatKeepsItsShapeIsNeverStretchedOrSkewedByItsParents()
    {
        var body = new Node { LocalScale = new(1.5f, 0.6f, 1), LocalAngles = new(0, 0, 10) }.Spawn();
        var head = body.Child("Head", new(0, 1, 0), new(0, 0, 30));
        var plain = head.Child("Plain", new(0.2f, 0.5f, 0.1f), new(0, 0, -5));
        var stiff = head.Child("Stiff", plain.LocalPosition, plain.LocalAngles);
        (stiff.KeepsShape, stiff.LocalScale) = (true, new Vector3(2, 1, 1));
        var inner = stiff.Child("Inner", new(1, 1, 0));
        Assert.True(MathF.Abs(Vector3.Dot(Vector3.Normalize(Across(plain)), Vector3.Normalize(Up(plain)))) > 0.1f);

        foreach (var (squash, even) in new[] { (body.LocalScale, MathF.Sqrt(0.9f)), (new Vector3(0.5f, 2, 1), 1) })
        {
            body.LocalScale = squash;
            AssertNear(plain.Position, stiff.Position);
            AssertNear(stiff.Right * 2 * even, Across(stiff));
            AssertNear(stiff.Up * even, Up(stiff));
            AssertNear(new Vector3(2 * even, even, even), stiff.WorldScale);
            AssertNear(stiff.ToWorld(new Vector3(1, 1, 0)), inner.Position);
            var point = new Vector3(0.3f, -0.7f, 0.2f);
            AssertNear(point, stiff.ToLocal(stiff.ToWorld(point)));
            AssertNear(point, inner.ToLocal(inner.ToWorld(point)));
        }

        var copy = stiff.Clone(head);
        AssertNear(Across(stiff), Across(copy));
        AssertNear(Up(stiff), Up(copy));
        body.LocalScale = new Vector3(1.5f, 0.6f, 1);
        stiff.WorldScale = Vector3.One;
        AssertNear(new Vector3(1 / MathF.Sqrt(0.9f)), stiff.LocalScale);

        static Vector3 Across(Node node) => new(node.LocalToWorld.M11, node.LocalToWorld.M12, node.LocalToWorld.M13);
        static Vector3 Up(Node node) => new(node.LocalToWorld.M21, node.LocalToWorld.M22, node.LocalToWorld.M23);
    }
}
