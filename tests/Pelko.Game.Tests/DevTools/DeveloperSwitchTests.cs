/*
 * Checks what the developer tools add to a launch, and the frame rate display and fly camera by
 * themselves. Tests of the launch differ in whether a DebugSession is created on the driver. The
 * others spawn the component on its own and feed it steps or queued input.
 */
namespace Pelko.Game.Tests;

public sealed class DeveloperSwitchTests
{
    [Fact]
    public void AnOrdinaryLaunchHasNoTools()
    {
        using var driver = new Driver();
        Assert.Null(new Arena(driver).App.controller.debugController);
        Assert.Null(World.Find<FrameRateMonitor>());
        Assert.False(World.Find<MenuButtonView>()!.CheatsEnabled);
    }

    [Fact]
    public void ALongPressOnTheMenuButtonOpensTheMenu()
    {
        using var driver = new Driver();
        _ = new DebugSession(driver);
        driver.Run(1);
        driver.PointerDown(Driver.PointOn(World.Find<MenuButtonView>()!.Node));
        driver.Run(0.4f);
        driver.PointerUp();
        Assert.True(Driver.Floor.view.menuDebugView.Active);
        Assert.False(Driver.Floor.model.paused);
    }

    [Fact]
    public void TheAverageRateLagsBehindTheCurrentOne()
    {
        using var driver = new Driver { FrameSeconds = 1 / 50f };
        var monitor = FrameRateOverlay.Build().Spawn().Get<FrameRateMonitor>();
        driver.Step(40);
        driver.FrameSeconds = 1 / 16f;
        driver.Step(15);
        // The slow stretch is 15 frames at 16 per second, after 40 at 50. A plain mean over all 55
        // would be 55 / 1.7375, about 32; the expected 24 lies between that and 16, so recent
        // frames weigh more.
        Assert.Equal(("16", monitor.criticalColor), (monitor.currentDisplay!.value!.Text, monitor.currentDisplay.value.Color));
        Assert.Equal(("24", monitor.slowColor), (monitor.averageDisplay!.value!.Text, monitor.averageDisplay.value.Color));
    }

    [Fact]
    public void TheFlyCameraFliesWhereItLooksAndFasterWithShift()
    {
        using var driver = new Driver();
        var node = new Node();
        var camera = node.Add(new SceneCameraMovement { postProcessComponent = new PostProcessSwitch() });
        node.Spawn();
        camera.ChangeHeading(350);
        // Together the turns pass a full circle: 350 + 100 = 450 is the same heading as 90, which
        // points along X.
        camera.ChangeHeading(100);
        Input.QueueKey(Key.LeftShift, down: true);
        Input.QueueKey(Key.W, down: true);
        driver.Run(1);
        Assert.InRange(node.Position.X, 4.8f, 5.2f);
    }

    [Fact]
    public void MovingTheMouseUpWithTheSecondButtonHeldTiltsTheViewUp()
    {
        using var driver = new Driver();
        var node = new Node();
        node.Add(new SceneCameraMovement { postProcessComponent = new PostProcessSwitch() });
        node.Spawn();
        // The pointer is centred before the button goes down, so just the later move of 20 can
        // tilt the view.
        driver.MoveTo(Screen.Size / 2);
        Input.QueueKey(Key.SecondButton, down: true);
        driver.MoveTo(Screen.Size / 2 + new Vector2(0, 20));
        Assert.True(node.Forward.Y > 0.1f, $"forward {node.Forward}");
    }
}
