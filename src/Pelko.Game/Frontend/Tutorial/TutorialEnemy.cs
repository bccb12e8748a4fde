namespace Pelko.Game;

/// <summary>The teacher, a flyer that keeps to the ground. It only reports its hits, and dies when a lesson says so.</summary>
public sealed class TutorialEnemy : Enemy
{
    private const float Sway = 0.1f;

    /// <summary>Beside its head, where the bubble does not hide the marker.</summary>
    private static readonly Vector3 PrimeMarkerOffset = new(-0.5f, 0.65f, -0.1f);

    public enum Sprite
    {
        idle1,
        idle2,
        prime,
        hurt,
        cringe,
        boogered,
    }

    public required Label dialogText { get; init; }
    public required Node dialogBubble { get; init; }
    public required Node arrow { get; init; }

    public Node body => figure["body"];

    protected override Vector3 PrimeMarkerPlace => Node.Position + PrimeMarkerOffset;

    public override void Init()
    {
        totalTurns = 1;
        base.Init();
        // Attack asks for Primed on top of what Prime asks for, so a primed enemy meets the causes
        // of both rules.
        AddRule(Cause.Primed | Cause.InFrontRow | Cause.CanAttack, Attack, Cause.Attacking);
        AddRule(Cause.InFrontRow | Cause.CanAttack, Prime, Cause.Primed);
        // Asking for the words can also set the room up: lessons 4 and 7 show the bubble and grant
        // points in GetDialog, and lesson 4 locks the board too.
        UpdateDialog(app.controller.tutorialController.GetDialog());
    }

    public void UpdateDialog(string text) => dialogText.Text = text;

    public void SetArrowActive(bool active) => arrow.Active = active;

    /// <summary>
    /// Restores the full scale as well, since popping the bubble away leaves it at zero size.
    /// </summary>
    public void ShowBubble() => (dialogBubble.Active, dialogBubble.LocalScale) = (true, Vector3.One);

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (IsOutOfPlay)
        {
            return;
        }
        // The damage is not taken from any health here; the lesson decides what a hit means.
        app.Notify(PelkoNotification.EnemyHurt, this);
        app.sounds.PlaySound(SoundsView.SoundName.EnemiesHurt);
        // The lesson has just answered the notification and may have finished the enemy off, so
        // its state is checked again before the hurt animation. A hit of zero damage is still
        // reported and heard.
        if (damage != 0 && !IsOutOfPlay)
        {
            HurtGibs();
            AnimateHurt();
        }
    }

    public override void AnimateIdle() => Dangle(Vector3.Zero, Sprite.idle1, Sprite.idle2);

    public override void AnimatePrime()
    {
        var tempo = Tempo(0.75f, 1.1f);
        Animate()
            .Append(Recentre(LeadIn * tempo))
            .Append(Breathe(1.15f, 0.87f, 0.3f * tempo, 0.3f * tempo, Ease.InOutQuad))
            .Join(Flap(Sprite.prime, Sprite.cringe, 0.3f * tempo));
    }

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    public override void AnimateBoogered()
    {
        var animation = AnimateUnsquashed();
        TurnOnSprite(Sprite.boogered);
        animation
            .Append(Pop(deep: true))
            .Append(Breathe(1.25f, 0.8f, 0.4f, 0.4f, Ease.InOutQuad))
            .Insert(0, enemySprites.LocalMove(Vector3.Zero, LeadIn))
            .Insert(LeadIn, Swing(enemySprites.LocalMoveY, -Sway, 0, 0.2f));
    }

    public override void AnimateAttack()
    {
        // The lesson hears the outcome before the lunge is built: with no Barrier it is
        // EnemyAttack, otherwise EnemyAttackBlocked.
        app.Notify(Barrier is null ? PelkoNotification.EnemyAttack : PelkoNotification.EnemyAttackBlocked, this);
        PerformAttack(LungeDuring(WindUp(Sprite.idle1), LungeArc.Walker).Then(ReturnToIdle).Wait(AttackAnimTime(0.5f)));
    }

    private Sequence Recentre(float seconds) => Steps().Append(Unsquash(seconds)).Join(enemySprites.LocalMove(Vector3.Zero, seconds));
}
