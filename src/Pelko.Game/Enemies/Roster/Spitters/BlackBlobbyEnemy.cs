namespace Pelko.Game;

/// <summary>Before each attack it locks one of the hero's spells, and every hit on it drains his mana.</summary>
public sealed class BlackBlobbyEnemy : BlobbyEnemy
{
    public bool timetospell;

    public override void Init()
    {
        base.Init();
        timetospell = true;
        AddRule(Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanSpell, CastDisable, Cause.Spelled);
        AddRule(Cause.CanAttack, Prime, Cause.Primed);
        AddRule(Cause.CanMove, MoveToFront, Cause.Moving);
    }

    public override bool CanSpell() => timetospell;

    /// <summary>Unlike the other blobbies, a boogered black blobby pops from whatever squash it was caught in.</summary>
    protected override bool BoogeredFromOwnSize => false;

    public bool CastDisable()
    {
        timetospell = false;
        turnsMade++;
        var settle = AttackAnimTime(LeadIn);
        SpellSquash(Sprite.idle, Sprite.prime, Sprite.attack, cue: () => { }, Disable, settle)
            .At(settle + AttackAnimTime(1.25f), () => Light(EnemyRoomView.RoomLightScheme.Enemy));
        return true;

        void Disable()
        {
            app.controller.DisableSpell(darkenRoom: true);
            Light(EnemyRoomView.RoomLightScheme.DisableSpell);
        }
    }

    /// <summary>Locks a spell without any show, and drains the mana too.</summary>
    public void DisableRandomSpell()
    {
        app.controller.LockRandomSpell();
        ManaDrain();
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (!IsOutOfPlay)
        {
            ManaDrain();
            base.Hurt(damage, source, statusEffects, column);
        }
    }

    public override void AnimateAttack()
    {
        timetospell = true;
        PerformSpit(Retch(), Sprite.attack);
    }

    private void Light(EnemyRoomView.RoomLightScheme scheme) =>
        app.view.boxes.enemyRoom3x3.ChangeLight(scheme, AttackAnimTime(0.125f), true);
}
