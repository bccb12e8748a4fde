namespace Pelko.Game.Tests;

public sealed class ThrowFramingTests
{
    // Where the throwing hero stands on the screen, seen through the enemies' view, when his arm is at a place beside the camera.
    private static Vector2 SeenAt(int width, Vector3 besideTheCamera)
    {
        using var driver = new Driver(size: (width, 720));
        driver.StartBattle();
        var app = Driver.Floor;
        app.view.mainCamera.fullPerspective();
        app.view.pelkoThrow.Node.Active = true;
        app.view.pelkoThrow.Node.Position = app.view.mainCamera.Node.ToWorld(besideTheCamera);
        driver.Run(0.1f);
        return app.view.mainCamera.cam.WorldToViewport(app.view.pelkoThrow.Puppet.Position).AsVector2();
    }

    [Fact]
    public void TheThrowingHeroKeepsHisPlaceOnANarrowScreen()
    {
        var wide = SeenAt(1280, new Vector3(-0.5f, -0.15f, 0.6f));
        var wider = SeenAt(1680, new Vector3(-0.5f, -0.15f, 0.6f));
        var narrow = SeenAt(960, new Vector3(-0.5f, -0.15f, 0.6f));

        Assert.InRange(wide.X, 0.02f, 0.3f);
        Assert.Equal(wide.X, narrow.X, 0.01f);
        Assert.Equal(wide.Y, narrow.Y, 0.01f);
        Assert.InRange(wider.X, wide.X, 0.5f);
    }
}
