/*
 * Gives trinkets two hooks per spell index, which do nothing unless a subclass overrides them.
 */
namespace Pelko.Game;

public class PrickTrinket : TrinketElement
{
    public virtual void UpdateSpell(int spellIndex) { }
    public virtual void QualifySpell(int spellIndex) { }
}
