/*
 * Picks props, a light colour and light positions at random for a room, and fades the lights on
 * request. ShowDecorations leaves the intensity alone, while DimLights and ShowLights change
 * nothing else, both through the one sequence kept in return_sequence.
 */
namespace Pelko.Game;

/// <summary>Dresses a set anew for each room, and works the coloured lights that burn while the others are out.</summary>
public sealed class DecorationView : PelkoElement
{
    private const float LightTravel = 1.478969f;

    private Sequence? return_sequence;

    public required IReadOnlyList<DecorationGroup> decorationGroups { get; init; }
    public required IReadOnlyList<Light> decorationLights { get; init; }
    public required IReadOnlyList<Color> decorationLightColorOptions { get; init; }

    public void ShowDecorations()
    {
        foreach (var (picks, props) in decorationGroups)
        {
            // Draws may repeat, so the number of picks is an upper limit: draws of 2, 2 and 5 show
            // two props, not three.
            var drawn = Enumerable.Range(0, picks).Select(_ => Rng.Effects.Range(0, props.Count)).ToList();
            foreach (var (index, prop) in props.Index())
            {
                prop.Active = drawn.Contains(index);
            }
        }

        var colour = decorationLightColorOptions[Rng.Effects.Range(0, decorationLightColorOptions.Count)];
        foreach (var light in decorationLights)
        {
            (light.Node.Active, light.Color) = (true, colour);
            light.Node.Position = light.Node.Position with { X = Rng.Effects.Range(-LightTravel, LightTravel) };
        }
    }

    public void DimLights(float seconds) => FadeLights(0.5f, seconds);

    public void ShowLights(bool active, float seconds) => FadeLights(active ? 1 : 0, seconds);

    private void FadeLights(float intensity, float seconds)
    {
        // The earlier fade is brought to its end first, so that two fades don't pull at the same
        // lights.
        return_sequence?.Complete();
        return_sequence = Tweens.Sequence(this);
        foreach (var light in decorationLights)
        {
            // Inserting each tween at 0 runs them together; appending would fade the lights one
            // after another.
            return_sequence.Insert(0, light.IntensityTo(intensity, seconds, Ease.InOutQuad));
        }
    }
}
