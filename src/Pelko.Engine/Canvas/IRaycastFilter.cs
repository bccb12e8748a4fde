namespace Pelko.Engine;

/// <summary>A component that lets the pointer pass through the graphics of its node and of all below it.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera);
}
