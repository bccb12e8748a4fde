namespace Pelko.Game;

/// <summary>The plain wisp, which any hit wounds.</summary>
public sealed class WilloWispEnemy : WispEnemy
{
    /// <summary>Its animations cut one another off where they are.</summary>
    protected override bool AnimatesByTag => true;

    public override void AnimateMelee() => PerformAttack(Dart().Then(ReturnToIdle).Wait(AttackAnimTime(Afterglow)));
}
