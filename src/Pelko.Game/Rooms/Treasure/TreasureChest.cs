/*
 * Waits for a press, then trades the item on show for the hidden one: the shown pickup hops away
 * while the prize comes out, glides to the showing pose and is acquired at the end, 1.4 seconds
 * after the press.
 */
namespace Pelko.Game;

/// <summary>A gamble: opening the chest gives the hidden item and forfeits the one on show.</summary>
public sealed class TreasureChest : PelkoElement
{
    private const float HopTime = 0.2f;
    private const float ShowTime = 1;

    private static readonly TransformProperties ShowPose = new(new Vector3(0, 0.5f, -3.5f), new Vector3(0, 180, 0));

    private IPickup? spell;
    private IPickup? otherSpell;

    public void SetSpell(IPickup hidden) => spell = hidden;

    public void SetOtherSpell(IPickup onShow) => otherSpell = onShow;

    protected override void OnPointerDown()
    {
        if (spell is not { } prize)
        {
            return;
        }
        // Cleared before the sequence starts, so a second press finds nothing and cannot acquire
        // the prize twice.
        spell = null;
        prize.Node.Active = true;
        otherSpell?.HopAndDisappear();
        Tweens.Sequence()
            .Append(prize.Node.LocalMoveZ(0.5f, HopTime))
            .Join(prize.Node.LocalMoveY(0.5f, HopTime))
            .Append(ShowPose.Glide(prize.Node, HopTime))
            .Wait(ShowTime)
            .Then(prize.Acquire);
    }
}
