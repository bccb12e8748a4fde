namespace Pelko.Game;

/// <summary>The splash screen: a night sky with the first logo, a pan down to the ground, and up again to the second logo.</summary>
public static class SplashStage
{
    private static readonly Vector2 Sky = new(0, 146);
    private static readonly Vector2 LogoSize = new(640);

    public static void Build(Scene scene)
    {
        var canvas = MenuParts.NewCanvas("Splash");
        scene.Add(canvas.Node);
        canvas.Fill("Ground").Image(color: Palette.Ink);

        // The view moves, so what it shows at each stop stands at the opposite of the stop's position.
        var view = canvas.Child("View", -Sky);
        view.Child("Night", new(290, -50), new(3400, 1912)).Image("title/backdrop", Color.Grey(0.62f));
        var firstLogo = view.Child("First logo", Sky + new Vector2(0, 60), LogoSize).Image("title/splash-corvandine");
        view.Child("Sleeper", new(-170, -600), new(520, 390)).Image("loading/nap");
        view.Child("Tea party", new(350, -630), new(400, 300)).Image("loading/tea");
        var secondLogo = view.Child("Second logo", new(585, 146), LogoSize).Image("title/splash-studio", Color.Clear);
        view.Node.Add(new MoveIntroScreenView
        {
            FirstLogo = firstLogo,
            SecondLogo = secondLogo,
            fadeOut = canvas.Fill("Fade").Image(color: Color.Clear),
            music = MusicPlayers.BuildTheme(scene.Add("Sound"), "Splash", loop: false, playAtOnce: true),
        });
    }
}
