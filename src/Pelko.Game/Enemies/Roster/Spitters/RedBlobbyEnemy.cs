/*
 * Alternates a shield spell with an attack through timetospell, which CastShield clears and
 * AnimateAttack sets again. CanSpell also gathers the candidates that CastShield uses, so it must
 * have returned true first.
 */
namespace Pelko.Game;

/// <summary>Before each attack it lays a blood shield on the cell of one of its side.</summary>
public sealed class RedBlobbyEnemy : BlobbyEnemy
{
    private const int ShieldTurns = 2;

    public bool timetospell;

    private List<Enemy> enemiesToShield = [];

    public override void Init()
    {
        base.Init();
        timetospell = true;
        AddRule(Cause.CanSpell, CastShield, Cause.Spelled);
        AddRule(Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanAttack, Prime, Cause.Primed);
        AddRule(Cause.CanMove, MoveToFront, Cause.Moving);
    }

    public override bool CanSpell()
    {
        if (!timetospell)
        {
            return false;
        }
        // Only living enemies on cells without an effect qualify. If there are none, timetospell
        // stays true and the spell remains due.
        enemiesToShield = app.model.enemies.FindAll(enemy =>
            enemy.alive && Field.EffectAt(enemy.position.x, enemy.position.y).effect == BattlefieldEffect.Effect.None);
        return enemiesToShield.Count > 0;
    }

    public bool CastShield()
    {
        timetospell = false;
        turnsMade++;
        // The callback keeps this list even if a later CanSpell replaces the field before it runs.
        var candidates = enemiesToShield;
        SpellSquash(Sprite.idle, Sprite.prime, Sprite.attack, app.sounds.Gurgle, () =>
            Rng.Pick(candidates).AddStatus(EnemyStatusView.EnemyStatus.BloodShield, ShieldTurns));
        return true;
    }

    public override void AnimateAttack()
    {
        timetospell = true;
        base.AnimateAttack();
    }
}
