/*
 * Accepts a steadiness setting and a duration, keeping neither of them.
 */
namespace Pelko.Game;

public class CameraUnsteady : PelkoElement
{
    public void SetSteady(bool steady, float duration) { }
}
