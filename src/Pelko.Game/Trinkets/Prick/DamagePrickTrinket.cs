/*
 * Raises the base damage of the chosen attack spell by one, then has the controller set that
 * slot's damage, which must follow the raise.
 */
namespace Pelko.Game;

/// <summary>An attack spell hits harder.</summary>
public sealed class DamagePrickTrinket() : PrickTrinket(TrinketName.DamagePrick, "Spell Hurt More!", IconCell.At(1, 0))
{
    public override bool Suits(SpellElement spell) => spell.category == SpellElement.SpellCategory.Attack;

    protected override void Change(SpellElement spell, int slot)
    {
        spell.baseDamage++;
        app.controller.SetSpellDamage(slot);
    }
}
