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
}
