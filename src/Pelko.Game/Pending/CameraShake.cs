/*
 * Takes a shake's strength and duration, and leaves the camera still.
 */
namespace Pelko.Game;

public class CameraShake : PelkoElement
{
    public void ShakeCamera(float amount, float duration) { }
}
