namespace Pelko.Game;

// The attacks and the spell that several kinds share. Their times follow the enemies' animation speed.
public partial class Enemy
{
    /// <summary>How long a lunge waits for a wind-up that plays beside it.</summary>
    protected const float LungeLeadIn = 0.375f;

    /// <summary>Plays an attack, ends the attack step exactly once whatever becomes of the enemy, and goes back to idling.</summary>
    protected Sequence PerformAttack(Sequence attack, float pauseBeforeIdle = 0) => Perform()
        .Append(attack)
        .Join(Straighten())
        .Then(app.events.EndEvent)
        .Wait(AttackAnimTime(pauseBeforeIdle))
        .Then(ReturnToIdle);

    /// <summary>
    /// Crouches, shows a pose if given one, holds, and rises. Given a body, that body crouches from its own size instead of the rig,
    /// and stays crouched while the rig rises.
    /// </summary>
    protected Sequence WindUp(Enum? crouched = null, float width = 1.25f, float height = 0.8f, Node? body = null)
    {
        body?.LocalScale = Vector3.One;
        var crouch = new Vector3(width, height, 1);
        return Steps()
            .Append(body is null ? Squash(width, height, AttackAnimTime(0.3f)) : body.Scale(crouch, AttackAnimTime(0.3f)))
            .Then(crouched is null ? () => { }
        : Show(crouched))
            .Wait(AttackAnimTime(0.15f))
            .Append(Unsquash(AttackAnimTime(0.15f)));
    }

    /// <summary>Hops to the barrier or the hero, lands the hit, and hops home. It picks its target when it is built.</summary>
    protected Sequence Lunge(LungeArc arc, Action? afterHit = null)
    {
        const float Reach = 0.4f;
        var (hop, landing) = Barrier is null ? (arc.OverToHero, 0.1f) : (arc.OverToBarrier, 0);
        return Steps()
            .Append(Hop(Target.Position.Z + Reach, hop, landing + arc.Clearance, arc.DropAt))
            .Then(HitPelko)
            .Then(() => afterHit?.Invoke())
            .Append(Hop(enemySprites.Position.Z, arc.OverToHome, Node.Position.Y + arc.Rest, LungeArc.HalfWay));
    }

    /// <summary>A lunge that sets off while its wind-up is still playing.</summary>
    protected Sequence LungeDuring(Sequence windUp, LungeArc arc, Action? afterHit = null) =>
        Steps().Append(windUp).Insert(AttackAnimTime(LungeLeadIn), Lunge(arc, afterHit));

    /// <summary>
    /// A lunge that waits for its wind-up, leaps with a cry and bites. The callback runs only if it went for the hero. Given a body,
    /// only that body crouches in the wind-up.
    /// </summary>
    protected Sequence BiteLunge(
        Enum windUp, Enum bite, Enum followThrough, Action cry, LungeArc arc, Action? afterHeroHit = null, Node? crouching = null)
    {
        var result = Barrier is null ? afterHeroHit : null;
        return Steps()
            .Then(Show(windUp))
            .Append(WindUp(body: crouching))
            .Then(Show(bite))
            .Then(cry)
            .Append(Lunge(arc, result + app.sounds.Bite + Show(followThrough)));
    }

    /// <summary>Fires a bullet and lands the hit when it arrives.</summary>
    protected Sequence Shot() => Steps().Then(MakeBullet).Wait(FlightTime).Then(HitPelko);

    /// <summary>
    /// The whole animation of a spell: squash, cue, stretch, effect. The caller counts the action. The settling takes plain
    /// seconds unless given in animation time; the hold is in units of one animation second.
    /// </summary>
    protected Sequence SpellSquash(Enum idle, Enum prime, Enum attack, Action cue, Action effect, float? settle = null, float hold = 0.5f)
    {
        var time = AttackAnimTime(1);
        var lead = settle ?? LeadIn;
        return Perform()
            .Then(Show(idle))
            .Append(Unsquash(lead))
            .Append(Squash(1.25f, 0.8f, 0.4f * time, Ease.InOutQuad))
            .Then(cue)
            .Append(Squash(0.8f, 1.25f, 0.3f * time, Ease.InOutQuad))
            .Then(effect)
            .Append(Unsquash(0.3f * time, Ease.InQuad))
            .Then(Show(idle))
            .Wait(hold * time)
            .Then(ReturnToIdle)
            .At(lead + 0.2f * time, Show(prime))
            .At(lead + 0.55f * time, Show(attack));
    }

    /// <summary>The whole animation of a cultist's spell: it settles, rears up in one pose, and lets fly in another.</summary>
    protected Sequence Conjure(Sequence settle, Enum reared, Enum released, Action effect) => Perform()
        .Append(settle)
        .Join(Unsquash(AttackAnimTime(LeadIn)))
        .Then(Show(reared))
        .Append(Squash(0.67f, 1.5f, AttackAnimTime(0.25f), Ease.InOutQuad))
        .Append(Squash(1.15f, 0.87f, AttackAnimTime(0.15f), Ease.InOutQuad))
        .Then(Show(released))
        .Then(effect)
        .Append(Unsquash(AttackAnimTime(0.25f), Ease.InOutQuad))
        .Then(ReturnToIdle);

    /// <summary>The shudder before an enemy bursts.</summary>
    protected Sequence Burst(Enum dying) =>
        Steps().Then(Show(dying)).Append(Squash(1.05f, 0.95f, 0.1f)).Append(Squash(0.95f, 1.05f, 0.07f));

    /// <summary>Carries the rig to a world depth by way of a peak height.</summary>
    protected Sequence Hop(float depth, float peak, float landing, float dropAt = LungeArc.HalfWay) => Steps()
        .Append(enemySprites.MoveZ(depth, AttackAnimTime(0.2f), Ease.Linear))
        .Join(enemySprites.MoveY(peak, AttackAnimTime(0.1f)))
        .Insert(AttackAnimTime(dropAt), enemySprites.MoveY(landing, AttackAnimTime(0.1f), Ease.InQuad));
}
