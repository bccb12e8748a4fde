/*
 * Shows one spell's name and icon and, when clicked, notifies the app with itself, so that the
 * receiver can take both from it.
 */
namespace Pelko.Game;

/// <summary>An entry of the spell picker's list.</summary>
public sealed class DebugSpellView : PelkoElement
{
    public required CanvasText text { get; init; }
    public required Node icon { get; init; }

    public SpellName spellName { get; private set; }

    public void Show(SpellElement spell)
    {
        (spellName, text.Text) = (spell.enumName, spell.enumName.ToString());
        // The active picture is asked for explicitly, whatever state the spell is in.
        DebugIcons.Paint(icon, SpellIconMaterialManager.IconOf(spell, active: true));
    }

    public void Select() => app.Notify(PelkoNotification.DebugSelectSpell, this);

    protected override void OnPointerClick() => Select();
}
