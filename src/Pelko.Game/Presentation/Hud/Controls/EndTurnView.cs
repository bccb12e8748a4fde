/*
 * Watches the current event in OnUpdate, and drops the sign in or lifts it away when
 * ChanceToCastSpellEvent begins or ends. The field showingSign records the last choice, so that a
 * change starts one animation rather than one in each frame. ShowSign and HideSign share
 * animationSequence, and each completes the running one before it starts its own.
 */
namespace Pelko.Game;

/// <summary>The sign that drops in while the hero has no moves left but may still cast. A press on it ends his turn.</summary>
public sealed class EndTurnView : PelkoElement
{
    private const float RaisedY = 3;
    private const float RestY = 0.15f;
    private const float DippedY = -0.166f;
    private const float MoveTime = 0.25f;

    private Sequence? animationSequence;
    private bool showingSign;

    public required Node sign { get; init; }
    public required Light light { get; init; }

    private BoxCollider Collider => Node.Get<BoxCollider>();

    public void ShowSign()
    {
        // Completing an unfinished hide runs its callback, which switches the elements off, so
        // this has to come before ShowElements(true).
        animationSequence?.Complete();
        (showingSign, Collider.Enabled) = (true, false);
        Node.Position = Node.Position with { Y = RaisedY };
        sign.LocalScale = Vector3.One;
        light.Intensity = 0;
        ShowElements(true);
        animationSequence = Tweens.Sequence(this)
            .Append(Node.MoveY(RestY, MoveTime))
            .Join(light.IntensityTo(1, MoveTime))
            .OnComplete(MakeClickable);
    }

    public void HideSign()
    {
        showingSign = false;
        if (!Node.Active)
        {
            return;
        }

        animationSequence?.Complete();
        // Has to follow Complete, since completing an unfinished drop runs MakeClickable and would
        // enable the collider again.
        Collider.Enabled = false;
        // The sign widens as it dips for 0.25 seconds, then narrows in 0.125 while it rises for
        // 0.25. The light goes out as the rise begins.
        animationSequence = Tweens.Sequence(this)
            .Append(sign.Scale(new Vector3(2, 2, 0.5f), MoveTime, Ease.InOutQuad))
            .Join(Node.MoveY(DippedY, MoveTime))
            .Append(sign.Scale(new Vector3(0.5f, 1, 2), MoveTime / 2, Ease.InOutQuad))
            .Join(Node.MoveY(RaisedY, MoveTime))
            .Join(light.IntensityTo(0, 0))
            .OnComplete(() => ShowElements(false));
    }

    /// <summary>
    /// Switches the sign and the light but not this node, whose OnUpdate must keep running to
    /// notice the next event.
    /// </summary>
    public void ShowElements(bool show) => sign.Active = light.Node.Active = show;

    public void MakeClickable() => Collider.Enabled = true;

    protected override void OnCreate() => ShowElements(false);

    protected override void OnUpdate()
    {
        var isWanted = app.events.Is<ChanceToCastSpellEvent>();
        if (isWanted && !showingSign)
        {
            ShowSign();
        }
        else if (!isWanted && showingSign)
        {
            HideSign();
        }
    }

    // The sign learns of a new event only in its next update, and must not end that one.
    protected override void OnPointerDown()
    {
        if (app.events.Is<ChanceToCastSpellEvent>())
        {
            app.events.EndEvent();
        }
    }
}
