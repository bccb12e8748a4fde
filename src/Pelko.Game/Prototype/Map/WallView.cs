namespace Pelko.Game;

/// <summary>The prototype's wall, which a boss room would have painted differently.</summary>
public sealed class WallView : Component
{
    public Material? normalMaterial;
    public Material? bossMaterial;
}
