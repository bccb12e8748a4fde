/*
 * Keeps the points as a number and draws the bar's scale, place and label from it. Resets and
 * additions go through CountUpTo, which tweens growingBuffer up from 0 while OnUpdate redraws; a
 * reduction redraws once, straight away. UpdateActionPoints compares what it shows with lastBuffer
 * to choose between shake and hop, and only the end of a shake can start the throb.
 */
namespace Pelko.Game;

/// <summary>The prototype's action-point bar: it counts up, shakes at a loss, and throbs when nearly empty.</summary>
public sealed class ActionPointController : Component
{
    private const float MostPoints = 9;

    private static readonly Vector3 barScale = new(1.3f);

    public int bonusPoints;

    private Vector3 initialScale;
    private bool growing = true;
    private float growingBuffer;
    private float lastBuffer;
    private Tween? pulsing;

    public required float maxActionPoints { get; init; }
    public required Node APFull { get; init; }
    public required Label APCount { get; init; }
    public float pointWidth { get; init; }
    public float initialX { get; init; }
    public float actionPoints { get; private set; }

    /// <summary>The bar takes its most from the scene, so the number passed here changes nothing.</summary>
    public void Init(float _max_action_points)
    {
    }

    public void ResetActionPoints() => CountUpTo(maxActionPoints + bonusPoints);

    public void addActionPoints(int points) => CountUpTo(actionPoints + points);

    public void EmptyActionPoints() => actionPoints = 1;

    public void ReduceActionPoint()
    {
        actionPoints--;
        UpdateActionPoints();
    }

    public void UpdateActionPoints()
    {
        // During a count-up the floor makes the bar climb by whole points: a buffer of 3.7 shows
        // 3.
        var shown = growing ? MathF.Floor(growingBuffer) : actionPoints;
        APFull.Material.Tiling = new Vector2(shown / MostPoints, 1);
        APFull.LocalScale = initialScale * new Vector3(shown / MostPoints, 1, 1);
        // At 5 points the bar has 5/9 of its length and sits (9 - 5) / 2 = 2 point widths below
        // initialX, so that shrinking about its middle leaves one end in place.
        APFull.LocalPosition = APFull.LocalPosition with { X = initialX - (MostPoints - shown) / 2 * pointWidth };
        APCount.Text = shown.ToString();

        if (shown < lastBuffer)
        {
            Tweens.Kill(Node);
            Node.ShakePosition(0.3f, new Vector3(18, 8, 0), vibrato: 40, randomness: 90, fadeOut: true, Ease.OutQuad)
                .OnComplete(onReduceActionPoint);
        }
        else if (shown > lastBuffer)
        {
            Tweens.Kill(Node);
            Node.LocalScale = barScale;
            Node.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.2f);
        }
        (growing, lastBuffer) = (growing && shown != actionPoints, shown);
    }

    public void onReduceActionPoint()
    {
        // The old loop goes first, so that throbs cannot pile up and none outlasts a change to 0
        // points.
        pulsing?.Kill();
        if (actionPoints is 1 or 2)
        {
            var (pause, beat) = actionPoints == 1 ? (0.25f, 0.15f) : (0.45f, 0.33f);
            pulsing = Tweens.Sequence(this).Wait(pause).Append(Node.PunchScale(new Vector3(0.1f), beat)).Loop();
        }
    }

    protected override void OnStart() => initialScale = APFull.LocalScale;

    protected override void OnUpdate()
    {
        if (growing)
        {
            UpdateActionPoints();
        }
    }

    /// <summary>
    /// Caps the total at 9, so 7 points and 4 more give 9, and clears bonusPoints even where the
    /// cap swallowed them.
    /// </summary>
    private void CountUpTo(float points)
    {
        (actionPoints, bonusPoints, growingBuffer, growing) = (Math.Min(points, MostPoints), 0, 0, true);
        Tweens.To(this, () => 0, counted => growingBuffer = counted, actionPoints, 1, Ease.Linear);
        Tweens.Kill(Node);
    }
}
