namespace Pelko.Game;

/// <summary>
/// Two patterns of light on the battlefield: skulls in the enemies' turn, question marks while a column is chosen. Each is white,
/// with its intensity as its alpha, and hidden at none.
/// </summary>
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
        pattern.Material.Color = Color.White with { A = intensity };
    }
}
