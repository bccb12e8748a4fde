namespace Pelko.Game;

/// <summary>The button that backs out of a choice: of a spell's target, of a prick's spell, or of a treasure.</summary>
public sealed class CancelView : PelkoElement
{
    public float startLocalY = 1;
    public float endLocalY;
    public float endLocalBoardY = 0.4f;
    public Vector3 overSpells = new(-175, -400, 0.7f);
    public Vector3 nextToSpells = new(-880, -430, 0.75f);

    private Sequence? animationSequence;

    public enum Where
    {
        OverSpells,
        OverBoard4x3,
        NextToSpells,
    }

    /// <summary>The rectangle that the button's parent follows; none for a button that stands in a room.</summary>
    public CanvasRect? cancelViewRT { get; init; }

    public void Show(Where where)
    {
        // A hide that is still under way ends by switching the button off, so it has to end first.
        animationSequence?.Complete();
        Node.Active = true;
        var y = where == Where.OverBoard4x3 ? endLocalBoardY : endLocalY;
        animationSequence = Tweens.Sequence(this).Append(Node.LocalMoveY(y, 0.5f, Ease.InOutQuad));
        if (cancelViewRT is { } overlay)
        {
            var place = where >= Where.NextToSpells ? nextToSpells : overSpells;
            (overlay.AnchoredPosition, overlay.Depth) = (place.AsVector2(), place.Z);
        }
    }

    public void Hide()
    {
        SetColliderActive(false);
        animationSequence?.Complete();
        animationSequence = Tweens.Sequence(this)
            .Append(Node.LocalMoveY(startLocalY, 0.25f, Ease.InOutQuad))
            .OnComplete(() => Node.Active = false);
    }

    public void SetColliderActive(bool active) => Node.Get<BoxCollider>().Enabled = active;

    protected override void OnUpdate() => Node.LocalAngles = new Vector3(0, MathF.Cos(Time.SinceSceneLoad) * 7.5f + 22.44f, 0);

    protected override void OnPointerDown()
    {
        app.Notify(PelkoNotification.CancelSpell, this);
        Hide();
    }
}
