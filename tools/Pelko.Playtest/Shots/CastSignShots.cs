namespace Pelko.Playtest;

/// <summary>The column sign held up for one combo and for one, two and three waiting behind it, then for an aimed spell.</summary>
public sealed class CastSignShots : ShotScript
{
    protected override void Run()
    {
        Driver.StartBattle();
        foreach (var queued in Enumerable.Range(1, 4))
        {
            App.model.combos.Clear();
            App.model.combos.AddRange(Enumerable.Range(1, queued).Select(amount => new BoneCombo(Combo.Level.Small, amount)));
            App.events.SetEvent(new SelectColumnEvent());
            ShootAfter(1.5f, $"waiting-{queued - 1}");
            App.view.castWhereSignView.HideSign();
            Driver.Run(0.5f);
        }

        App.model.combos.Clear();
        App.model.spellModel.currentSpell = new RockSpell();
        App.events.SetEvent(new SelectSpellColumn());
        ShootAfter(1.5f, "spell");
    }
}
