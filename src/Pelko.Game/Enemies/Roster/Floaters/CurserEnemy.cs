/*
 * Runs a one-action enemy off a single attack rule: the attack's animation carries the curse as
 * one of its steps, and death lays three more.
 */
namespace Pelko.Game;

/// <summary>Attacks every round without warning, but only the board: each attack curses a tile.</summary>
public sealed class CurserEnemy : FloaterEnemy
{
    private const int CursesWhenSquashed = 3;

    public override void Init()
    {
        totalTurns = 1;
        base.Init();
        AddRule(Cause.CanAttack, Attack, Cause.Attacking);
    }

    public override void OnDeath()
    {
        base.OnDeath();
        AddCurse(CursesWhenSquashed);
    }

    public override void AnimateIdle() => Bob(0.35f, Tempo(0.75f, 1));

    /// <summary>
    /// The curse waits for the steps given as 0.3, 0.15 and 0.15, so it lands as the stretch ends;
    /// without that callback the attack would curse nothing.
    /// </summary>
    public override void AnimateAttack() => PerformAttack(Steps()
        .Append(Squash(1.25f, 0.8f, AttackAnimTime(0.3f), Ease.InOutQuad))
        .Join(enemySprites.LocalMoveY(0.86f, AttackAnimTime(0.3f), Ease.InOutQuad))
        .Then(Show(Sprite.cringe))
        .Wait(AttackAnimTime(0.15f))
        .Then(Show(Sprite.attack))
        .Append(Squash(0.8f, 1.25f, AttackAnimTime(0.15f), Ease.InOutQuad))
        .Then(() => AddCurse(1))
        .Append(Unsquash(AttackAnimTime(0.5f), Ease.InOutQuad))
        .Then(Show(Sprite.idle)));
}
