namespace Pelko.Game;

/// <summary>Two patterns of light on the battlefield: skulls in the enemies' turn, question marks while a column is chosen.</summary>
public sealed class CookieSub : Component
{
    public float intensityQuestion;
    public float intensitySkulls;

    public required MeshRenderer meshSubQuestion { get; init; }
    public required MeshRenderer meshSubSkulls { get; init; }

    protected override void OnUpdate()
    {
        UpdateMeshMaterial(meshSubQuestion, intensityQuestion);
        UpdateMeshMaterial(meshSubSkulls, intensitySkulls);
    }

    private static void UpdateMeshMaterial(MeshRenderer pattern, float intensity)
    {
        pattern.Node.Active = intensity > 0;
        pattern.Material.Color = pattern.Material.Color with { A = intensity };
    }
}
