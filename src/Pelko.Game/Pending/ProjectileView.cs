/*
 * Adds no movement or state to PelkoElement; all it has is inherited.
 */
namespace Pelko.Game;

public class ProjectileView : PelkoElement
{
}
