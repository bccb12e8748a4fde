namespace Pelko.Game;

/// <summary>A cost marker: the picture of a type of tile, with a number.</summary>
public sealed class ManaCostController : Component
{
    /// <summary>Indexed by <see cref="Block.BlockType"/>.</summary>
    public required Material[] materials { get; init; }

    public required Label amount { get; init; }

    public void SetType(Block.BlockType type) => Node.Get<MeshRenderer>().Material = materials[(int)type];

    public void SetCost(int cost) => amount.Text = cost.ToString();
}
