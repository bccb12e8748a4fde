/*
 * Plays two kinds of tween on per-slot marker nodes, which start hidden. Bounce slides a marker
 * along X and hands its sequence to the caller, while Ready squashes and stretches it in place and
 * hides it at the end. Each switches its marker on first, and Bounce leaves it on.
 */
namespace Pelko.Game;

/// <summary>The markers that point at a slot whose spell has become ready.</summary>
public sealed class SpellReadyView : PelkoElement
{
    private const float spellShowX = 0;
    private const float spellHideX = 0.5f;

    public required Node[] spellReady { get; init; }

    /// <summary>Brings a marker out from behind the panel and takes it back.</summary>
    public Sequence Bounce(int slot)
    {
        var (marker, id) = (spellReady[slot], $"spellready{slot}");
        marker.Active = true;
        // A bounce still running on this slot is ended by its id before X is reset, or both would
        // move the marker.
        Tweens.Kill(id);
        marker.LocalPosition = marker.LocalPosition with { X = spellHideX };
        return Tweens.Sequence(this)
            .Append(marker.LocalMoveX(spellShowX, 1, Ease.OutBounce))
            .Wait(0.5f)
            .Append(marker.LocalMoveX(spellHideX, 0.5f, Ease.InQuad))
            .WithId(id);
    }

    /// <summary>Pops a marker up where it stands.</summary>
    public void Ready(int slot)
    {
        var marker = spellReady[slot];
        var (tall, wide) = (new Vector3(0.66f, 1.5f, 1), new Vector3(1.1f, 0.9f, 1));
        (marker.Active, marker.LocalScale) = (true, new Vector3(0.25f, 4, 1));
        // The steps add up to 2.2 seconds, 1.25 of them at rest.
        Tweens.Sequence(this)
            .Append(marker.Scale(tall, 0.2f, Ease.InOutQuad))
            .Append(marker.Scale(wide, 0.1f, Ease.InOutQuad))
            .Append(marker.Scale(1, 0.5f, Ease.InOutQuad))
            .Wait(1.25f)
            .Append(marker.Scale(wide, 0.1f, Ease.InOutQuad))
            .Append(marker.Scale(tall, 0.05f, Ease.InOutQuad))
            .Then(() => marker.Active = false);
    }

    public void HideAll() => Array.ForEach(spellReady, marker => marker.Active = false);

    protected override void OnCreate() => HideAll();
}
