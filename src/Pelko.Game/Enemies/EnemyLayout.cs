namespace Pelko.Game;

/// <summary>
/// The enemies that a room starts with: three rows of three in each layer, the front row first. The names, types and order of the
/// fields are part of the layout files' format.
/// </summary>
[Serializable]
public sealed class EnemyLayout
{
    public List<List<EnemyName>> groundEnemies = [];
    public List<List<EnemyName>> airEnemies = [];

    /// <summary>0 easy, 1 normal, 2 hard; a layout with any other is never drawn.</summary>
    public int difficulty;
}
