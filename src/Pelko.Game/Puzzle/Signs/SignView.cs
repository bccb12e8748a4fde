namespace Pelko.Game;

/// <summary>Holds every combo sign. It moves and scales as a whole, with one sign switched on.</summary>
public sealed class SignView : Component
{
    public required ComboSignView[] ComboBone { get; init; }
    public required ComboSignView[] ComboBooger { get; init; }
    public required ComboSignView[] ComboPoop { get; init; }
    public required ComboSignView[] ComboTooth { get; init; }
    public required ComboPeeView ComboPee { get; init; }

    /// <summary>Its second material shows one cell of a sheet of amounts, four to a row.</summary>
    public required Node ComboHeart { get; init; }

    public void SetHealAmount(int halfHearts) =>
        ComboHeart.Get<MeshRenderer>().Materials[1].Offset = new Vector2((halfHearts - 1) % 4 * 0.25f, (halfHearts - 1) / 4 * -0.33f);
}
