namespace Pelko.Game;

/// <summary>The portrait of the game-over screen.</summary>
public sealed class DeadPelkoPicView : Component
{
    /// <summary>Indexed by <see cref="CharacterSheet.PelkoType"/>.</summary>
    public required IReadOnlyList<Node> Portraits { get; init; }

    public void SetPic(CharacterSheet.PelkoType type) => Portraits.ShowOnly((int)type);
}
