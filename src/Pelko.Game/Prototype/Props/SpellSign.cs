namespace Pelko.Game;

/// <summary>A sign with a picture on each of its mesh's two sides.</summary>
public sealed class SpellSign : Component
{
    public void SwapMaterials() => Node.Get<MeshRenderer>().SwapMaterials(0, 1);
}
