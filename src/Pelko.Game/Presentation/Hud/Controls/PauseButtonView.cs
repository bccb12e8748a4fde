namespace Pelko.Game;

/// <summary>What the pause menu's buttons do.</summary>
public sealed class PauseButtonView : PelkoElement
{
    public void Continue() => app.controller.PauseMenu(false);

    public void NewGame()
    {
        ScreenSleepController.KeepAwake();
        app.Notify(PelkoNotification.GameOverExitToMenu, this);
    }

    public void ExitGame() => App.Quit();
}
