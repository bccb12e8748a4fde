namespace Pelko.Game;

/// <summary>Lets presses pass through a graphic.</summary>
public sealed class GraphicIgnoreRaycast : Component, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => false;
}
