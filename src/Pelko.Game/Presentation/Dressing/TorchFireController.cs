/*
 * Steps the material's texture offset through the strip in each update, and keeps the light moving
 * by tweens that each start the next on completion. Without a torchlight only the frames play.
 */
namespace Pelko.Game;

/// <summary>Plays a flame's strip of four frames and makes its light flicker.</summary>
public sealed class TorchFireController : Component
{
    private const int Frames = 4;

    public Light? torchlight { get; init; }
    public float animationSpeed { get; init; } = 8;
    public float animationOffset { get; init; }

    private static float AnyIntensity => Rng.Effects.Range(0.5f, 0.77f);

    protected override void OnStart()
    {
        torchlight?.Intensity = AnyIntensity;
        Flicker();
    }

    /// <summary>
    /// At speed 8 and offset 0, 0.3 seconds gives 2.4, hence frame 2 and a texture offset of 0.5.
    /// </summary>
    protected override void OnUpdate() =>
        Node.Material.Offset = new Vector2(MathF.Floor((animationOffset + Time.SinceStart * animationSpeed) % Frames) / Frames, 0);

    private void Flicker() => torchlight?.IntensityTo(AnyIntensity, Rng.Effects.Range(0.45f, 0.75f), Ease.InOutSine).OnComplete(Flicker);
}
