/*
 * Both ShowNotification overloads turn their subject into an icon, or none, and pass it to Show,
 * which puts the rectangle at its start and slides it to its target. With hide set the same
 * sequence then waits and slides back out; otherwise the notice stays until it is hidden or
 * replaced. Show and HideNotification both kill the sequence under way first, so two timelines
 * never pull at the rectangle.
 */
namespace Pelko.Game;

/// <summary>A line of text that slides into view, perhaps with the icon of the spell or trinket that it is about.</summary>
public sealed class GUINotificationView : PelkoElement
{
    private const float InTime = 0.25f;
    private const float HoldTime = 1.25f;
    private const float OutTime = 0.15f;

    private Sequence? sequence;

    public enum NotifyType
    {
        Enemies,
        General,
        Puzzle,
        Spell,
        Trinket,
        Stats,
    }

    public required Label text { get; init; }
    public required MeshRenderer gameIcon { get; init; }

    /// <summary>The rectangle that the notice follows; it is this that slides, so the notice suits any shape of screen.</summary>
    public required CanvasRect overlayRT { get; init; }
    public required Vector2 localPositionStartRT { get; init; }
    public required Vector2 localPositionTargetRT { get; init; }

    public void ShowNotification(string line, SpellElement? spell, bool hide) =>
        Show(line, spell is null ? null : SpellIconMaterialManager.IconOf(spell, active: true), hide);

    public void ShowNotification(string line, TrinketElement? trinket, bool hide) =>
        Show(line, trinket is null ? null : TrinketIconMaterialManager.IconOf(trinket), hide);

    public void HideNotification(bool animate)
    {
        sequence?.Kill();
        if (animate && Node.Active)
        {
            sequence = SlideOut(Tweens.Sequence(this));
        }
        else
        {
            // The rectangle may stop halfway here, which does no harm because Show puts it back at
            // the start.
            Node.Active = false;
        }
    }

    private void Show(string line, Material? icon, bool hide)
    {
        gameIcon.Node.Active = icon is not null;
        // Without an icon the renderer is hidden and just keeps its last material.
        gameIcon.Material = icon ?? gameIcon.Material;
        text.Text = line;
        overlayRT.AnchoredPosition = localPositionStartRT;
        Node.Active = true;
        // A sequence left running would end by switching the node off under the new notice.
        sequence?.Kill();
        sequence = Tweens.Sequence(this).Append(overlayRT.AnchorMove(localPositionTargetRT, InTime));
        if (hide)
        {
            // Such a notice lasts 0.25 + 1.25 + 0.15 = 1.65 in all.
            SlideOut(sequence.Wait(HoldTime));
        }
    }

    private Sequence SlideOut(Sequence timeline) =>
        timeline.Append(overlayRT.AnchorMove(localPositionStartRT, OutTime, Ease.InQuad)).Then(() => Node.Active = false);
}
