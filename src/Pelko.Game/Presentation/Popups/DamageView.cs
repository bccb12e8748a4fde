/*
 * Shows a damage amount in its normal or critical style, then moves the node up and destroys it,
 * so each instance serves one hit.
 */
namespace Pelko.Game;

/// <summary>The number over a struck enemy. It hangs for a moment, floats away and is gone.</summary>
public sealed class DamageView : PelkoElement
{
    private const float HoldTime = 1.25f;
    private const float RiseTime = 0.75f;
    private const float TopHeight = 2.25f;

    public required Node normalDamage { get; init; }
    public required Node criticalDamage { get; init; }
    public required Label damageAmount { get; init; }
    public required Label critDamageAmount { get; init; }

    public void SetDamage(bool critical, int amount)
    {
        normalDamage.Active = damageAmount.Node.Active = !critical;
        criticalDamage.Active = critDamageAmount.Node.Active = critical;
        // Both labels get the text, though just one is active.
        damageAmount.Text = critDamageAmount.Text = amount.ToString();
        // The rise starts after 1.25 seconds and takes 0.75, so the node lasts 2 seconds.
        Node.MoveY(TopHeight, RiseTime, Ease.InCubic).Delayed(HoldTime).OnComplete(Node.Destroy);
    }
}
