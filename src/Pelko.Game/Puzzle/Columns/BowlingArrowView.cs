/*
 * Slides a row of arrows into view or away and bobs them each frame on a sine or cosine of the
 * scene time. Show and Hide both go through Slide, which clears the faster flags, so a column has
 * to be marked after Show.
 */
namespace Pelko.Game;

/// <summary>The arrows that bob in front of the columns while one is chosen; the selected column's bobs faster.</summary>
public sealed class BowlingArrowView : Component
{
    private const float SlideTime = 0.3f;

    public static readonly Vector3 Away = new(0, 0, -5.89f);

    private static readonly Vector3 InPlace = new(0, 0, -3.587745f);

    /// <summary>
    /// Indexed alongside arrows, so there can be at most three of those.
    /// </summary>
    public readonly bool[] faster = new bool[3];

    private Tween? animationSequence;

    public required Node[] arrows { get; init; }
    public required float speed { get; init; }
    public required float distance { get; init; }
    public required float fasterDistance { get; init; }
    public required float fasterOrigin { get; init; }

    public void Show()
    {
        // Slide comes first: completing an unfinished hide runs its callback, which would switch
        // the node off again.
        Slide(InPlace);
        Node.Active = true;
    }

    public void Hide() => Slide(Away).OnComplete(() => Node.Active = false);

    protected override void OnUpdate()
    {
        for (var i = 0; i < arrows.Length; i++)
        {
            var phase = Time.SinceSceneLoad * speed * (faster[i] ? 2 : 1);
            var wave = i == 1 ? MathF.Cos(phase) : MathF.Sin(phase);
            // The wave less 1 runs from -2 to 0, so a distance of 0.1 bobs between -0.2 and 0.
            var z = faster[i] ? fasterDistance * (wave - 1) + fasterOrigin : distance * (wave - 1);
            arrows[i].LocalPosition = arrows[i].LocalPosition with { Z = z };
        }
    }

    private Tween Slide(Vector3 to)
    {
        Array.Clear(faster);
        animationSequence?.Complete();
        return animationSequence = Node.Move(to, SlideTime);
    }
}
