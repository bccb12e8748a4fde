/*
 * Moves one cup along a bent path, up and aside when lifted and back again when put down. A tap
 * locks all the cups, records the chosen position and sets CupGameResultEvent as the lift begins.
 * CupGamble sets cupIndex, switches the colliders and uses Follow for its shuffle.
 */
namespace Pelko.Game;

/// <summary>One of the three cups. Which is lifted makes no difference: the outcome is rolled as it goes up.</summary>
public sealed class SkullCup : GamblingElement
{
    private const float MoveTime = 0.25f;
    private const float PennyChance = 0.333f;

    /// <summary>By the position that the cup is lifted from.</summary>
    private static readonly (Vector3 Position, Vector3 Angles)[] LiftedPoses =
    [
        (new(0.672f, 0.334f, -0.185f), new(-29.211f, 167.647f, -17.79f)),
        (new(0.626f, 0.39f, -0.195f), new(-31.748f, 190.899f, 12.261f)),
        (new(0.155f, 0.424f, -0.259f), new(-46.406f, 176.477f, 23.206f)),
    ];

    /// <summary>
    /// Set by CupGamble.ResetCups, not by OrderCups: after a shuffle the first cup stands last but
    /// keeps index 0 until the next reset makes it 2.
    /// </summary>
    public int cupIndex;

    private Vector3[] returnPath = [];
    private Vector3 returnRotation;
    private bool up;

    public bool clickable => Node.Get<BoxCollider>().Enabled;

    public void MakeClickable() => Node.Get<BoxCollider>().Enabled = true;

    public void MakeUnclickable() => Node.Get<BoxCollider>().Enabled = false;

    /// <summary>
    /// Call this on a cup at rest, as its present pose is saved as the one to return to.
    /// </summary>
    public Sequence LiftCup()
    {
        var (rest, lifted) = (Node.LocalPosition, LiftedPoses[cupIndex]);
        var above = rest + new Vector3(0, 0.2f, 0);
        (up, returnPath, returnRotation) = (true, [lifted.Position, above, rest], Node.LocalAngles);
        return Carry(Tweens.Sequence(this).Wait(0.2f), [rest, above, lifted.Position], lifted.Angles);
    }

    /// <summary>
    /// CupGamble.PutDownCups calls this on every cup, so one that is not up answers with an empty
    /// sequence and stays put.
    /// </summary>
    public Sequence PutDownCup()
    {
        var wasUp = up;
        up = false;
        return wasUp ? Carry(Tweens.Sequence(this), returnPath, returnRotation) : Tweens.Sequence(this);
    }

    public void CupResult()
    {
        if (Rng.Value < PennyChance)
        {
            World.Find<CupGamePenniesView>()?.PennyBurst(cupIndex);
        }
    }

    /// <summary>Moves at an even pace along two straight lines through three local points.</summary>
    public Tween Follow(Vector3[] path, float seconds, Ease ease)
    {
        // Progress is measured in distance, not per leg. With legs of 1 and 3, a covered distance
        // of 2.5 lies (2.5 - 1) / 3, or halfway, along the second.
        var (first, second) = (Vector3.Distance(path[0], path[1]), Vector3.Distance(path[1], path[2]));
        return Tweens.To(Node, () => 0, Place, first + second, seconds, ease);

        void Place(float covered) => Node.LocalPosition =
            covered < first ? Vector3.Lerp(path[0], path[1], covered / first) : Vector3.Lerp(path[1], path[2], (covered - first) / second);
    }

    protected override void OnPointerDown()
    {
        if (clickable && !app.model.paused)
        {
            // Locked before the lift starts, so that a second cup cannot be picked in the same
            // game.
            view.cupGamble.MakeSkullsUnclickable();
            model.selectedCup = cupIndex;
            LiftCup().At(0, () => app.events.SetEvent(new CupGameResultEvent()));
        }
    }

    private Sequence Carry(Sequence sequence, Vector3[] path, Vector3 angles) =>
        sequence.Append(Follow(path, MoveTime, Ease.InOutQuad)).Join(Node.LocalRotate(angles, MoveTime, Ease.InOutQuad));
}
