/*
 * Keeps a cancel flag that is static: it is shared by all instances and outlives each event until
 * code resets it.
 */
namespace Pelko.Game;

public class SpellModifyDelayEvent : PelkoEvent
{
    public static bool spellModifyCanceled;
}
