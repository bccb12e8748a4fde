namespace Pelko.Game;

/// <summary>A picture on a wall that hints at the winning bone.</summary>
public sealed class BoneClueView : PelkoElement
{
    public const int CluesInARow = 4;

    public void SetClue(int index) => Node.Material.Offset = new Vector2(index % CluesInARow, -1 - index / CluesInARow) / CluesInARow;
}
