/*
 * Steps through the wild tile's faces for as long as the node is enabled, one every 0.2 seconds,
 * with a small random tilt.
 */
namespace Pelko.Game;

/// <summary>The flashing face of a wild tile.</summary>
public sealed class TileWildView : PelkoElement
{
    private const float FrameTime = 0.2f;
    private const float MostWobble = 2;

    private int wildIndex;
    private Sequence? flash_sequence;

    public required Node[] wild { get; init; }

    public void NextWild()
    {
        // The remainder wraps the last face round to the first.
        ShowFrame((wildIndex + 1) % wild.Length);
        wild[wildIndex].Angles = new Vector3(-90, Rng.Effects.Range(-MostWobble, MostWobble), 0);
    }

    protected override void OnEnable()
    {
        ShowFrame(0);
        flash_sequence = Tweens.Sequence(this).Wait(FrameTime).Then(NextWild).Loop();
    }

    /// <summary>
    /// The sequence loops without end, and OnEnable starts a new one each time, so the old one has
    /// to be killed here.
    /// </summary>
    protected override void OnDisable() => flash_sequence?.Kill();

    private void ShowFrame(int index)
    {
        wildIndex = index;
        Array.ForEach(wild, frame => frame.Active = frame == wild[index]);
    }
}
