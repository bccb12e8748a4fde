namespace Pelko.Game;

/// <summary>Trades a heart for a soul heart, which counts as being hurt. It refuses, at no cost, without a heart or room.</summary>
public sealed class CatPawSpell() : UseSpell(SpellName.CatPaw, "Converts Hearts into Soul Hearts", charges: 1, IconCell.At(0, 3))
{
    public override bool CanCastSpell =>
        base.CanCastSpell && app.sheet.hitPoints >= 1 && app.sheet.soulHearts + app.sheet.getHitPoints() <= CharacterSheet.MostHearts - 1;

    protected override void TakeEffect()
    {
        app.sheet.hitPoints--;
        GainSoulHearts(1);
        app.sounds.PlaySound(SoundsView.SoundName.PelkoHurt);
        foreach (var enemy in app.model.WalkEnemies())
        {
            enemy.PelkoTookDamage();
        }

        app.model.didntTakeDamage = false;
        app.Notify(PelkoNotification.PelkoHurt);
        Finish();
    }
}
