namespace Pelko.Game;

/// <summary>Waits with the doors open for a tap on an arrow.</summary>
public sealed class NavigationEvent : PelkoEvent
{
    public override void Execute()
    {
        app.controller.SteadyCamera(false, 3);
        app.controller.boxController.OpenDoors();
    }
}
