/*
 * Waits for a particle system to stop, then lights the highlighter, plays the second dust and
 * fades the colour to black before switching the highlight off.
 */
namespace Pelko.Game;

/// <summary>When its dust has gathered on something, that thing flares up and puffs.</summary>
public sealed class GainDustView : Component, IParticleStopListener
{
    private const float FadeTime = 1;

    private Tween? tweenColor;

    public required ObjectHighlighter objectHighlighter { get; init; }
    public required ParticleSystem afterDust { get; init; }
    public Color highlightColor { get; init; } = Color.White;

    public void OnParticlesStopped()
    {
        // Finishes an earlier fade first; left running, it would fight over the colour and its
        // Lowlight would cut the new highlight short.
        tweenColor?.Complete();
        objectHighlighter.Highlight(highlightColor);
        afterDust.Play();
        tweenColor = Tweens
            .To(this, () => objectHighlighter.highlightColor, colour => objectHighlighter.highlightColor = colour, Color.Black, FadeTime)
            .OnComplete(objectHighlighter.Lowlight);
    }
}
