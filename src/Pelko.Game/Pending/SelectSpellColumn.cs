/*
 * Derives from PelkoEvent without adding a column or other data.
 */
namespace Pelko.Game;

public class SelectSpellColumn : PelkoEvent
{
}
