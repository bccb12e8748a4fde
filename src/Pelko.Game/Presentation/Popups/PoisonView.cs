/*
 * Hands its poison materials to AuraView as the looks to show.
 */
namespace Pelko.Game;

/// <summary>Marks a poisoned enemy.</summary>
public sealed class PoisonView : AuraView
{
    public required Material[] poisonMaterials { get; init; }

    protected override IReadOnlyList<Material> Looks => poisonMaterials;
}
