namespace Pelko.Game;

/// <summary>The base of the spells that shield or heal the hero, or hinder his enemies.</summary>
public abstract class DefenseSpell(SpellName id, string description, SpellElement.ManaSize size, Vector2 icon, bool immediate = true)
    : EffectSpell(id, SpellCategory.Defense, description, size, icon, immediate)
{
    protected override void PlayCue() => app.sounds.DefenseSpellCasting();

    protected void GuardThisRound(Action<CharacterSheet.PelkoModifierObject>? setUp = null) => Guard(lastsOneRound: true, setUp);

    protected void GuardThisRoom(Action<CharacterSheet.PelkoModifierObject> setUp) => Guard(lastsOneRound: false, setUp);

    // The guards of one spell never stack.
    private void Guard(bool lastsOneRound, Action<CharacterSheet.PelkoModifierObject>? setUp)
    {
        if (app.controller.ModifierObjectExists(enumName))
        {
            return;
        }

        var guard = new CharacterSheet.PelkoModifierObject(enumName, lastsOneRound);
        guard.modifierObject = app.controller.GetDefenseSticker(enumName);
        guard.modifierObject?.Active = true;
        setUp?.Invoke(guard);
        app.sheet.pelkoModifierObjects.Add(guard);
    }
}
