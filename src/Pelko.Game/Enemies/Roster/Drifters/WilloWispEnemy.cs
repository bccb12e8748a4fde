namespace Pelko.Game;

/// <summary>The plain wisp, which any hit wounds.</summary>
public sealed class WilloWispEnemy : WispEnemy
{
    /// <summary>While boogers stick, its cringe and the goo show over whatever pose is asked for.</summary>
    public override void TurnOnSprite(Enum sprite) => ShowUnderGoo(sprite, Sprite.boogered);

    public override void AnimateMelee() => PerformAttack(Dart().Then(ReturnToIdle).Wait(AttackAnimTime(Afterglow)));
}
