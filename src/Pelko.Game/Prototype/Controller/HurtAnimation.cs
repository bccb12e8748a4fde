/*
 * Fades the hero's colour each frame by lowering how_much_red, which goRed sets to 2; at 4 a
 * second the flush lasts half a second. At zero or below the material is left alone.
 */
namespace Pelko.Game;

/// <summary>Flushes the hero red and lets it fade.</summary>
public sealed class HurtAnimation : Component
{
    private const float FullRed = 2;
    private const float FadeRate = 4;

    private float how_much_red = 1;

    public required Node hurt { get; init; }

    public void goRed()
    {
        how_much_red = FullRed;
        Global.ShakeMainCamera(0.35f, new Vector3(0.1f, 0.1f, 0), vibrato: 100, randomness: 90);
    }

    protected override void OnUpdate()
    {
        if (how_much_red > 0)
        {
            how_much_red -= FadeRate * Time.Delta;
            hurt.Children[0].Material.Color = Color.Lerp(Color.White, Color.Red, how_much_red / FullRed) * FullRed;
        }
    }
}
