/*
 * Fades a column's light in and out and turns presses into a choice. A press either selects the
 * view, which makes its row unselect the others, or, if it is already selected, sends a
 * ChoseColumnEvent. OnUpdate only reads the selected flag and moves the light towards it.
 */
namespace Pelko.Game;

/// <summary>A column to aim at: the first press selects it and the second confirms. It is active only while a column is chosen.</summary>
public sealed class ClickableColumnView : PelkoElement
{
    private const float SELECTED_INTENSITY = 2.59f;
    private const float TRANSITION_DURATION = 0.2f;

    public int column;

    private float brightnessPct;

    public required Light areaLight { get; init; }
    public BowlingArrowView? bowlingArrowView { get; init; }
    public bool selected { get; private set; }

    public void SetSelected()
    {
        bowlingArrowView?.faster[column] = true;
        selected = true;
        Node.FindAbove<ClickableColumnsTouch>()?.UnselectOthers(this);
    }

    public void SetUnselected()
    {
        bowlingArrowView?.faster[column] = false;
        selected = false;
    }

    public void ChooseColumn()
    {
        // Open does not clear the selection, so it is cleared here; otherwise the next choice
        // could be confirmed with a single press.
        SetUnselected();
        app.events.SetEvent(new ChoseColumnEvent(column));
    }

    public void forceBrightnessPct(float share)
    {
        brightnessPct = share;
        areaLight.Intensity = share * SELECTED_INTENSITY;
        areaLight.Node.Active = share > 0;
    }

    public void lerpBrightnessPct(float target)
    {
        var step = Time.Delta / TRANSITION_DURATION;
        // Clamping the target to one step around the current value prevents overshoot: from 0.9
        // with a step of 0.25, a target of 1 gives exactly 1.
        forceBrightnessPct(Math.Clamp(target, brightnessPct - step, brightnessPct + step));
    }

    protected override void OnUpdate() => lerpBrightnessPct(selected ? 1 : 0);

    protected override void OnPointerDown()
    {
        if (selected)
        {
            ChooseColumn();
        }
        else
        {
            SetSelected();
        }
    }
}
