namespace Pelko.Game;

/// <summary>The plain wisp, which any hit wounds.</summary>
public sealed class WilloWispEnemy : WispEnemy
{
    public override void AnimateMelee() => PerformAttack(Dart().Then(ReturnToIdle).Wait(AttackAnimTime(Afterglow)));
}
