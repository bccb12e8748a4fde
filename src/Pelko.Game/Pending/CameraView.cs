/*
 * Names two perspectives and accepts requests to move between them or change the field of view,
 * without moving the camera.
 */
namespace Pelko.Game;

public class CameraView : PelkoElement
{
    public enum PerspectiveType { Full, Offset }
    public void transitionToPerspective(PerspectiveType perspective, float seconds) { }
    public void TransitionFOVBuffer(float seconds, bool toBase) { }
    public void offsetPerspective() { }
    public void fullPerspective() { }
}
