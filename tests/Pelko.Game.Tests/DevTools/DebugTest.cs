/*
 * Gives the developer tool tests a Driver with a DebugSession on top, and disposes the driver
 * after each test.
 */
namespace Pelko.Game.Tests;

/// <summary>The first battle of a game launched with the developer tools.</summary>
public abstract class DebugTest : IDisposable
{
    protected DebugTest() => Menu = new DebugSession(Driver);

    protected static PelkoApplication Game => Driver.Floor;
    protected Driver Driver { get; } = new();
    protected DebugSession Menu { get; }

    public void Dispose() => Driver.Dispose();

    protected void AssertPlayable()
    {
        Driver.Await<IdleEvent>();
        // Idle must last: the same event object has to be current after the run, so a brief idle
        // between two events fails.
        var waiting = Game.model.pelkoEvent;
        Driver.Run(3);
        Assert.Same(waiting, Game.model.pelkoEvent);
        Assert.True(Game.view.sideGUI.Active && Game.model.isSideGUIShowing);
        Assert.NotNull(Driver.FindPointOn(Game.board.blocks[4, 1]!.Node));
        Assert.Empty(Driver.Errors);
    }
}
