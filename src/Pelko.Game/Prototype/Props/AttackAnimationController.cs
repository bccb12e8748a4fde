/*
 * Switches on a ready-made prop for an attack, together with the first child. OnStart records the
 * rest poses that Reset later restores, so a Reset before it only hides the child. A spell's model
 * is a clone instead, and removeSpell, not Reset, disposes of it.
 */
namespace Pelko.Game;

/// <summary>Shows the prop of an attack, and puts all of them back afterwards.</summary>
public sealed class AttackAnimationController : Component
{
    private const int PropsRestored = 3;

    private List<(Node Prop, Vector3 Position, Quaternion Rotation)> restPoses = [];
    private Node? spellObject;

    public required Node[] atkBones { get; init; }
    public required Node[] atkBoogers { get; init; }
    public required Node[] atkTeeth { get; init; }
    public required Node atkBone2 { get; init; }
    public required Node atkBooger2 { get; init; }
    public required Node atkTooth2 { get; init; }

    private Node atkAnimation => Node.Children[0];

    public void turnOnBone(int level) => Show(level, atkBones, atkBone2);

    public void turnOnBooger(int level) => Show(level, atkBoogers, atkBooger2);

    public void turnOnTooth(int level) => Show(level, atkTeeth, atkTooth2);

    public void addSpell(Node model)
    {
        atkAnimation.Active = true;
        spellObject = model.Clone(atkAnimation);
        spellObject.ResetPose();
    }

    public void removeSpell() => spellObject?.Destroy();

    public void Reset()
    {
        // A prop that was let loose to tumble has to be kinematic again, or physics would carry it
        // away from its rest pose.
        foreach (var (prop, position, rotation) in restPoses)
        {
            (prop.Get<Body>().IsKinematic, prop.LocalPosition, prop.LocalRotation, prop.Active) = (true, position, rotation, false);
        }
        atkAnimation.Active = false;
    }

    protected override void OnStart()
    {
        // Each array needs at least three nodes, or taking its range throws here.
        Node[] props =
            [.. atkBones[..PropsRestored], .. atkTeeth[..PropsRestored], .. atkBoogers[..PropsRestored], atkBone2, atkBooger2, atkTooth2];
        restPoses = [.. props.Select(prop => (prop, prop.LocalPosition, prop.LocalRotation))];
        atkAnimation.Active = false;
    }

    /// <summary>
    /// Level 1 picks a small prop at random, and any other level takes the large one.
    /// </summary>
    private void Show(int level, Node[] small, Node large) =>
        atkAnimation.Active = (level == 1 ? small[Rng.Range(0, 2)] : large).Active = true;
}
