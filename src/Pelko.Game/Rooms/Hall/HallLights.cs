namespace Pelko.Game;

/// <summary>The gambling hall's lights go down while the player has a choice to make. Each fade stops the one before it.</summary>
public static class HallLights
{
    public static Sequence Dim(PelkoApplication app) => Fade(app, house: 0.2f, result: 1, seconds: 0.5f);

    public static Sequence Restore(PelkoApplication app) => Fade(app, house: 1, result: 0, seconds: 0.25f);

    private static Sequence Fade(PelkoApplication app, float house, float result, float seconds)
    {
        if (app is not { view.gamblingView: { } hall, model.gamblingModel: { } model })
        {
            throw new InvalidOperationException("The gambling hall is not loaded.");
        }

        model.lightAnimation?.Kill();
        return model.lightAnimation = Tweens.Sequence()
            .Append(hall.fillLight.IntensityTo(house, seconds, Ease.InOutQuad))
            .Join(hall.keyLight.IntensityTo(house, seconds, Ease.InOutQuad))
            .Join(hall.resultLight.IntensityTo(result, seconds, Ease.InOutQuad));
    }
}
