namespace Pelko.Game;

/// <summary>Rains acid on the room. The hero's item damage adds nothing to it.</summary>
public sealed class LeakyBatterySpell()
    : UseSpell(SpellName.LeakyBattery, "Hits All Enemies", charges: 2, IconCell.At(5, 0), immediate: false)
{
    private const float FallTime = 1;
    private const float DripTime = 0.5f;

    public override int Damage() => baseDamage + SpellDamageModifier() + 2;

    protected override void TakeEffect()
    {
        // For a spell that is no attack the event only waits, and then leads on to the enemies' counters.
        var wait = new AttackSpellEvent();
        app.events.SetEvent(wait);
        var acid = app.view.spellAttackView.acidParticle;
        acid.Node.Active = true;
        acid.Squirt();
        Tweens.After(FallTime, HurtAll).Wait(DripTime).Then(() => acid.Node.Active = false).OnComplete(wait.End);
    }

    private void HurtAll()
    {
        foreach (var enemy in app.model.WalkEnemies(lastFirst: true))
        {
            enemy.Hurt(Damage(), Enemy.AttackImmunity.ReduceSpellDamage, null, -1);
        }
    }
}
