namespace Pelko.Game;

/// <summary>The three actions of the early title scene.</summary>
public sealed class MenuController : Component
{
    public void startGame() => Scenes.Load(SceneNames.Game);

    public void menuScreen() => Scenes.Load(SceneNames.EarlyTitle);

    public void quitGame() => App.Quit();
}
