/*
 * Turns a press into the retry or the exit notification, chosen by type, and sends it to the
 * application with this button as its sender.
 */
namespace Pelko.Game;

/// <summary>A button of the game-over screen.</summary>
public sealed class GameOverButtonView : PelkoElement
{
    public enum GameOverButtonType
    {
        Retry,
        ExitToMenu,
    }

    public required GameOverButtonType type { get; init; }

    public void Retry() => Leave(PelkoNotification.GameOverRetry);

    public void ExitToMenu() => Leave(PelkoNotification.GameOverExitToMenu);

    protected override void OnPointerDown()
    {
        if (type == GameOverButtonType.Retry)
        {
            Retry();
        }
        else
        {
            ExitToMenu();
        }
    }

    private void Leave(string path)
    {
        // Adds a request to keep the screen on, where GameOverEvent withdrew one at the death.
        ScreenSleepController.KeepAwake();
        app.Notify(path, this);
    }
}
