/*
 * Closes the pause menu through the controller, quits the application, or sends GameOverExitToMenu
 * and leaves the rest to that notification's listeners.
 */
namespace Pelko.Game;

/// <summary>What the pause menu's buttons do.</summary>
public sealed class PauseButtonView : PelkoElement
{
    public void Continue()
    {
        app.controller.PauseMenu(false);
        Log.Info("CONTINUE");
    }

    public void NewGame()
    {
        ScreenSleepController.KeepAwake();
        app.Notify(PelkoNotification.GameOverExitToMenu, this);
        Log.Info("NEW GAME");
    }

    public void ExitGame() => App.Quit();
}
