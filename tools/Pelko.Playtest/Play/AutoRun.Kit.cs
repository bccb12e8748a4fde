namespace Pelko.Playtest;

// The random kit, with which even a careless player tries rare things and reaches the deep floors.
public sealed partial class AutoRun
{
    private const int KitDamage = 3;

    /// <summary>Some kits cannot win some fights, and those have to end too.</summary>
    private const int MostEventsNursed = 1500;

    private void HandOutRandomKit(PelkoApplication app)
    {
        app.sheet.spells.Clear();
        for (var slot = 0; slot < PelkoModel.SpellSlots; slot++)
        {
            var spell = app.model.spellModel.Make(policy.Any(app.model.spellModel.validSpells));
            app.controller.SetSpellCost(spell);
            spell.FullCharge();
            app.sheet.spells.Add(spell);
            app.controller.SetSpell(slot, spell);
        }
        var trinkets = app.model.trinketModel;
        app.sheet.trinkets.Clear();
        app.sheet.trinkets.AddRange(
            Enumerable.Range(0, PelkoModel.TrinketSlots).Select(_ => trinkets.Make(policy.Any(trinkets.validTrinkets))));
        app.controller.PrestartRoom();
        app.sheet.pelkoBaseInfo.puzzleDamage = KitDamage;
        app.controller.UpdateMana(Mana.Each(_ => Mana.Limit), updateSpells: true);
    }

    private void NurseHero(PelkoApplication app)
    {
        if (eventsInRoom < MostEventsNursed && app.events.Is<IdleEvent>() && policy.OneIn(2))
        {
            app.controller.Hearts.modifyHealth(CharacterSheet.MostHearts, CharacterSheet.MostHearts);
            app.controller.UpdateMana(Mana.Each(_ => 2), updateSpells: true);
        }
    }
}
