namespace Pelko.Game;

/// <summary>Marks an enemy that has more than one action in a round.</summary>
public sealed class BerserkView : AuraView
{
    public required Material[] berserkMaterials { get; init; }

    protected override IReadOnlyList<Material> Looks => berserkMaterials;
}
