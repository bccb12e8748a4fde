namespace Pelko.Game;

/// <summary>Stays where it is, and follows each bite with a leech that empties the hero's mana.</summary>
public sealed class LeecherEnemy : TadoEnemy
{
    public bool timeToAttack = true;

    public override void Init()
    {
        base.Init();
        reactions.Clear();
        AddStanderRules();
        AddRule(Cause.CanSpell, Leech);
    }

    public override bool CanAttack() => timeToAttack;

    public override bool CanSpell() => !timeToAttack;

    public override void AnimateAttack()
    {
        timeToAttack = false;
        base.AnimateAttack();
    }

    public bool Leech()
    {
        turnsMade++;
        timeToAttack = true;
        var leech = Perform();

        // The attack before it stopped the primed body's throb wherever it was.
        PrimeBody.LocalScale = Vector3.One;
        leech
            .Then(Show(Sprite.prime))
            .Append(Squash(0.8f, 1.25f, AttackAnimTime(0.1f), Ease.InOutQuad))
            .Append(Squash(1.5f, 0.6666f, AttackAnimTime(0.2f), Ease.InOutQuad))
            .Then(Show(Sprite.attack2))
            .Then(app.sounds.Gurgle)
            .Append(Squash(0.6666f, 1.5f, AttackAnimTime(0.15f), Ease.InOutQuad))
            .Then(ManaDrain)
            .Then(Show(Sprite.idle1))
            .Append(Unsquash(AttackAnimTime(0.25f), Ease.InOutQuad))
            .Then(ReturnToIdle);
        return true;
    }

    protected override void OnTadoDeath() { }
}
