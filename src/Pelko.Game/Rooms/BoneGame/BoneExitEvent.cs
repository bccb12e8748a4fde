/*
 * Draws up the bones while the camera returns, shows the doors half a second after that, and ends
 * only when the whole sequence is complete.
 */
namespace Pelko.Game;

/// <summary>Draws the bones up and offers the room's doors.</summary>
public sealed class BoneExitEvent : PelkoEvent
{
    public override void Execute()
    {
        app.view.boneGameExitButton.Node.Active = false;
        app.view.boneGames[0].HideBoneGame();
        app.controller.mainCameraController.ReturnToNavigation(1)
            .Wait(0.5f)
            .Then(() => app.view.navigation.ShowNavigation(mapDepth: -4.25f))
            .OnComplete(End);
    }

    public override PelkoEvent NextEvent() => new NavigationEvent();
}
