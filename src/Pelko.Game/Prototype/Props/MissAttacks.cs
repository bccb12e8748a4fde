/*
 * Holds three sets of variants, of which Activate shows one from a single set. It hides all three
 * sets first, so a bone from an earlier miss cannot stay beside a tooth.
 */
namespace Pelko.Game;

/// <summary>What is shown flying past after a miss.</summary>
public sealed class MissAttacks : Component
{
    public required Node[] attackBone { get; init; }
    public required Node[] attackBooger { get; init; }
    public required Node[] attackTooth { get; init; }

    public void activateBone() => Activate(attackBone);

    public void activateBooger() => Activate(attackBooger);

    public void activateTooth() => Activate(attackTooth);

    /// <summary>
    /// No variant has the index -1, so none is left showing.
    /// </summary>
    public void hideBone() => attackBone.ShowOnly(-1);

    public void hideBooger() => attackBooger.ShowOnly(-1);

    public void hideTooth() => attackTooth.ShowOnly(-1);

    private void Activate(Node[] variants)
    {
        hideBone();
        hideBooger();
        hideTooth();
        variants.ShowAny();
    }
}
