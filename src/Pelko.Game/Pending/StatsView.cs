/*
 * Takes four levels in one call, easily swapped as all are ints; the empty body shows none.
 */
namespace Pelko.Game;

public class StatsView : PelkoElement
{
    public void SetLevels(int puzzleDamage, int itemDamage, int dexterity, int luck) { }
}
