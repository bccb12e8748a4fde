/*
 * Takes a count and a mana colour; the empty body displays neither.
 */
namespace Pelko.Game;

public class StolenManaView : PelkoElement
{
    public void SetManaStolen(int count, ManaType colour) { }
}
