/*
 * Drives two parts of the battle display: the sign that pops up over a cleared shape, and the row
 * of icons for the combos in the queue. ShowCombo plays the sign's whole animation, while
 * AddIconToQueue copies the sign's icon into the row and hides the sign. The row is the list in
 * comboQueueView, whose last entry is the next combo: CastCombo raises it and UpdateQueue takes it
 * away. ResetQueue puts back the row's node alone, and the icons get their places again when the
 * next one is added.
 */
namespace Pelko.Game;

/// <summary>Pops up the sign of a cleared shape, and moves the combo queue's icons.</summary>
public sealed class SignController : PelkoElement
{
    private const float Beat = 0.125f;
    private const float gap = 0.8f;

    private static readonly Vector3 comboQueueViewOrigin = new(0, 0.5f, -3.5f);
    private static readonly Vector3 Tilt = new(45, 0, 0);
    private static readonly Vector3 Squashed = new(0.9f, 0.25f, 0.9f);
    private static readonly Vector3 Stretched = new(0.5f, 0.7f, 0.5f);

    private Node Queue => app.view.comboQueueView.Node;
    private List<Node> Icons => app.view.comboQueueView.icons;

    public void ShowCombo(ComboSignElement combo, Vector3 centre)
    {
        if (combo.Type is Block.BlockType.Heart or Block.BlockType.Pee)
        {
            var flash = combo.Type == Block.BlockType.Heart ? app.view.healthFlashView : app.view.movesFlashView;
            // The flash keeps its own height and only follows the shape across the board.
            flash.Position = new Vector3(centre.X, flash.Position.Y, centre.Z + 1);
            flash.Active = true;
        }

        var (view, sign) = (app.view.signView.Node, combo.sign);
        // The sign starts half a unit below this point, overshoots it by half a unit and then
        // settles on it.
        var end = centre + new Vector3(0, 0.5f, -0.25f);
        sign.Active = true;
        (view.Position, view.Angles, view.LocalScale) = (end - Vector3.UnitY / 2, Tilt, new Vector3(0.05f));
        // The five appended scales take 5 * 0.125 = 0.625 seconds. The insert at 0.575 cuts into
        // the last of them, so the sideways nudge begins before the bounce has quite ended.
        Tweens.Sequence(view)
            .Append(view.Scale(Squashed, Beat, Ease.InOutQuad))
            .Join(view.Move(end + Vector3.UnitY / 2, Beat, Ease.InOutQuad))
            .Append(view.Scale(Stretched, Beat, Ease.InOutQuad))
            .Join(view.Move(end, Beat, Ease.InOutQuad))
            .Append(view.Scale(new Vector3(0.65f, 0.55f, 0.65f), Beat, Ease.InOutQuad))
            .Append(view.Scale(new Vector3(0.575f, 0.625f, 0.575f), Beat, Ease.InOutQuad))
            .Append(view.Scale(0.6f, Beat, Ease.InQuad))
            .Insert(0.575f, view.Scale(Stretched, Beat, Ease.InOutQuad))
            .Join(view.Move(end + new Vector3(0.25f, 0, 0), Beat, Ease.InOutQuad))
            .Append(view.Move(end + new Vector3(-5, 0, 0), 2 * Beat, Ease.InQuad))
            .Join(view.Scale(Squashed, Beat, Ease.InQuad))
            .Then(() => sign.Active = false);
    }

    /// <summary>Brings the queue to the spot where a column is chosen, with the next combo raised above the rest.</summary>
    public void CastCombo(float time)
    {
        Queue.Move(new Vector3(RowX(0), 1.15f, -4.222f), time);
        Queue.Rotate(Tilt, time);
        foreach (var (index, icon) in Icons.Index())
        {
            icon.LocalMove(icon == Icons[^1] ? new Vector3(0, 1.2f, -4.152f) : new Vector3(RowX(index), 1, -4.152f), time);
        }
        Icons.LastOrDefault()?.Scale(new Vector3(0.65f, 4, 0.65f), time);
    }

    public void UpdateQueue()
    {
        // An empty queue does not match the pattern, so nothing happens.
        if (Icons is [.., var next])
        {
            // Taken off the list before it shrinks, so that later layouts neither count nor move
            // an icon about to be destroyed.
            Icons.Remove(next);
            SquashAway(next);
        }
    }

    public void AnimateResetQueue()
    {
        Icons.ForEach(SquashAway);
        // SquashAway lasts 0.0625 + 0.125 = 0.1875 seconds, so the list is emptied just after the
        // icons have destroyed themselves.
        Tweens.Sequence(this).At(0.19f, Icons.Clear);
    }

    public void ResetQueue() => (Queue.Position, Queue.Rotation) = (comboQueueViewOrigin, Quaternion.Identity);

    public void AddIconToQueue(ComboSignElement combo)
    {
        if (combo.sign.Find<ComboSignView>() is { } sign)
        {
            var added = sign.icon.Clone().Named("Combo Sign");
            added.Angles = new Vector3(315, 0, 180);
            Icons.Add(added);
            // The centre of the row depends on the number of icons, so one more shifts all of
            // them.
            foreach (var (index, icon) in Icons.Index())
            {
                icon.Position = comboQueueViewOrigin with { X = RowX(index) };
            }
            Tweens.Sequence(added)
                .Append(added.Scale(new Vector3(1.25f, 1.25f, 0.35f), Beat, Ease.InOutQuad))
                .Append(added.Scale(new Vector3(0.4f, 1, 0.75f), Beat, Ease.InOutQuad))
                .Append(added.Scale(new Vector3(0.5f, 1, 0.5f), Beat, Ease.InQuad));
        }
        combo.sign.Active = false;
    }

    private static void SquashAway(Node icon) =>
        Tweens.Sequence(icon)
            .Append(icon.Scale(new Vector3(0.35f, 1, 0.15f), Beat / 2, Ease.InOutQuad))
            .Append(icon.Scale(new Vector3(1.5f, 1, 0), Beat, Ease.InQuad))
            .OnComplete(icon.Destroy);

    /// <summary>
    /// Centres the row on zero: three icons stand at -0.8, 0 and 0.8, two at -0.4 and 0.4. Dividing
    /// by a float keeps the half step that an even count needs.
    /// </summary>
    private float RowX(int index) => gap * (index - (Icons.Count - 1) / 2f);
}
