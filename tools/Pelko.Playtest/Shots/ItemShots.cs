/*
 * Casts a list of spells one after another in the same arena, each shot at its own moment, then
 * lines up the needles in front of the camera. Cast swaps the spell into the hero's hand and
 * clicks it as a player would. Every spell is cancelled and settled before the next, so that none
 * runs into the following picture.
 */
namespace Pelko.Playtest;

/// <summary>The items and defences that bring a show of their own, the two prompts, and the needles.</summary>
public sealed class ItemShots : ShotScript
{
    protected override void Run()
    {
        var arena = new Arena(Driver);
        // Thirty health lets the enemies last through the damage of several spells.
        arena.Place(EnemyName.Dip, 0, 2).health = 30;
        arena.Place(EnemyName.Fly, 2, 1).health = 30;
        arena.Place(EnemyName.Dip, 1, 0).enemyName = EnemyName.Stone;

        (SpellName Spell, float Seconds)[] moments =
        [
            (SpellName.Quake, 0.72f), (SpellName.LeakyBattery, 0.9f), (SpellName.FlashBulb, 0.1f), (SpellName.PintoBean, 0.4f),
            (SpellName.RottenMeat, 0.6f), (SpellName.MsBang, 1), (SpellName.D6, 1),
        ];
        foreach (var (spell, seconds) in moments)
        {
            Cast(arena.App, spell);
            ShootAfter(seconds, spell.ToString());
            // Sent after every spell, whether or not it asked for a target; one still waiting for
            // an answer would hold up Settle.
            arena.App.Notify(PelkoNotification.CancelSpell);
            arena.Settle();
        }

        foreach (var look in Enum.GetValues<NeedleController.Appearance>())
        {
            var needle = Templates.Instantiate(NeedleView.Template).Get<NeedleView>();
            needle.SetNeedle(look, 1);
            // Spaces the needles half a unit apart by enum number: number 1 stands at x = 0 and
            // number 2 at 0.5.
            needle.Node.Position = new Vector3(((int)look - 1) * 0.5f, 0.3f, -2.5f);
        }

        ShootAfter(1, "needles");
    }

    private void Cast(PelkoApplication app, SpellName spell)
    {
        app.controller.RemoveSpell(0);
        app.controller.AddSpell(app.model.spellModel.Make(spell));
        Driver.Run(1);
        // Takes the last slot, where the added spell is expected. One spell is removed for each
        // one added, so the hand does not grow from cast to cast.
        Driver.Click(app.view.spells[app.sheet.spells.Count - 1]);
    }
}
