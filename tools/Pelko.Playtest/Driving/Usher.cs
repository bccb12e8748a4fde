namespace Pelko.Playtest;

/// <summary>Finds the way from the launch to a run by pointer, as an impatient player would.</summary>
public sealed class Usher(Driver driver)
{
    private const float Patience = 30;

    /// <summary>A window keeps the loading screen up for a few seconds at most while it brings in the pictures of the new scene.</summary>
    private const float CoverSeconds = 5;

    public static TitleController Title => World.Find<TitleController>() ?? throw new InvalidOperationException("No title is showing.");

    public static ChoosePelko Chooser => World.Find<ChoosePelko>() ?? throw new InvalidOperationException("No carousel is showing.");

    private static bool IsLoading => Scenes.IsLoading || World.Find<LoadingController>() is not null;

    /// <summary>Launches as far as the splash screen and, if a career is given, stores it in place of the one that was read.</summary>
    public void Launch(Progression? career = null, bool debug = false)
    {
        PelkoGame.Launch(new LaunchSettings(Debug: debug));
        driver.RunUntil(() => Readiness.IsReady && Scenes.Current == AndroidInitialization.NextScene, Patience);
        if (career is not null)
        {
            ProgressionController.SaveProgression(career);
        }
    }

    /// <summary>Clicks through logos and cut-scenes until a scene stands uncovered.</summary>
    public void SkipTo(string scene)
    {
        for (var end = Time.Elapsed + Patience; Scenes.Current != scene && Time.Elapsed < end; driver.Run(0.2f))
        {
            if (!IsLoading)
            {
                driver.Click(Screen.Size / 2);
            }
        }

        driver.RunUntil(() => Scenes.Current == scene && !IsLoading, CoverSeconds);
    }

    public void OpenMenu()
    {
        SkipTo(SceneNames.Title);
        driver.Step();
        driver.Click(Screen.Size / 2);
        driver.RunUntil(() => Title.menuObject.Active, Patience);
    }

    /// <summary>Clicks the button or switch with a caption.</summary>
    public void Press(string caption) => driver.Click(
        World.FindAll<Canvas>().SelectMany(canvas => canvas.Node.FindAllBelow<Control>(includeInactive: false))
            .First(control => control.Node.Name == caption));

    public void OpenCarousel()
    {
        Press("Play");
        driver.RunUntil(() => Chooser.awaitingClick, Patience);
    }

    public void Turn(int direction)
    {
        driver.Click(World.FindAll<RotateCharacters>().First(arrow => arrow.direction == direction));
        driver.RunUntil(() => Chooser.awaitingClick, Patience);
    }

    public void TurnTo(CharacterSheet.PelkoType hero)
    {
        foreach (var _ in HeroLooks.All.TakeWhile(_ => Chooser.selectCharacterView.CurrentPelko() != hero))
        {
            Turn(1);
        }
    }

    /// <summary>From anywhere before the title's menu to the game scene.</summary>
    public void StartRun(CharacterSheet.PelkoType hero)
    {
        OpenMenu();
        OpenCarousel();
        TurnTo(hero);
        driver.Click(Chooser);
        driver.RunUntil(() => Scenes.Current == SceneNames.Game, Patience);
    }
}
