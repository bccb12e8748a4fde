/*
 * Adds no camera logic to PelkoElement; it has just what it inherits.
 */
namespace Pelko.Game;

public class MainCameraController : PelkoElement
{
}
