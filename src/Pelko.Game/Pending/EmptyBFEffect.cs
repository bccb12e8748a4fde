/*
 * Inherits BattlefieldEffect unchanged, so its turn count starts at zero too.
 */
namespace Pelko.Game;

public class EmptyBFEffect : BattlefieldEffect
{
}
