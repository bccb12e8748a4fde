namespace Pelko.Game;

/// <summary>The portrait of the game-over screen.</summary>
public sealed class DeadPelkoPicView : PelkoElement
{
    /// <summary>Indexed by <see cref="CharacterSheet.PelkoType"/>.</summary>
    public required IReadOnlyList<Node> Portraits { get; init; }
    public required MeshRenderer paper { get; init; }

    /// <summary>The paper of floor n is entry n - 1; the tutorial has none of its own.</summary>
    public required IReadOnlyList<Material> paperBg { get; init; }

    public void SetPic(CharacterSheet.PelkoType type)
    {
        Portraits.ShowOnly((int)type);
        paper.Material = paperBg.ElementAtOrDefault(app.sheet.currentFloor - 1) ?? paper.Material;
    }
}
