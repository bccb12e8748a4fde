/*
 * Fades the hall's fill and key lights against its result light, with the running fade kept on the
 * hall's model. Dim and Restore find the loaded hall and throw without one, while Fade takes the
 * hall from its caller.
 */
namespace Pelko.Game;

/// <summary>The gambling hall's lights go down while the player has a choice to make. Each fade stops the one before it.</summary>
public static class HallLights
{
    private const float DimmedHouse = 0.2f;

    public static Sequence Dim(PelkoApplication app) => Fade(HallOf(app), dim: true, seconds: 0.5f);

    public static Sequence Restore(PelkoApplication app) => Fade(HallOf(app), dim: false, seconds: 0.25f);

    public static Sequence Fade(GamblingElement hall, bool dim, float seconds, float delay = 0)
    {
        var house = dim ? DimmedHouse : 1;
        // A fade left running would go on pulling the same three lights toward its own
        // intensities.
        hall.model.lightAnimation?.Kill();
        return hall.model.lightAnimation = Tweens.Sequence()
            .Wait(delay)
            .Append(hall.view.fillLight.IntensityTo(house, seconds, Ease.InOutQuad))
            .Join(hall.view.keyLight.IntensityTo(house, seconds, Ease.InOutQuad))
            .Join(hall.view.resultLight.IntensityTo(dim ? 1 : 0, seconds, Ease.InOutQuad));
    }

    private static GamblingController HallOf(PelkoApplication app) =>
        app.controller.gamblingController ?? throw new InvalidOperationException("The gambling hall is not loaded.");
}
