namespace Pelko.Game;

/// <summary>The way out of the title scene, and the word on whether the carousel takes presses.</summary>
public sealed class ChooseYourPelko : PelkoElement, IIntroHost
{
    public static event Action<bool>? ClickableUpdated;

    /// <summary>The title's own sheet, which only holds the heroes' records. A run that found it would take it for its own.</summary>
    public required CharacterSheet characterSheet { get; init; }

    public static void SetClickable(bool clickable) => ClickableUpdated?.Invoke(clickable);

    public void startGame() => LeaveFor(SceneNames.Game);

    public void LoadScene() => startGame();

    public void LeaveFor(string scene)
    {
        ScreenSleepController.KeepAwake();
        var loader = LoadingController.FindOrCreate();
        characterSheet.Node.Destroy();
        Tweens.KillAll();
        Tweens.Sequence(loader).Then(() => loader.loadScene(scene));
    }

    internal static void ResetStatics() => ClickableUpdated = null;
}
