namespace Pelko.Game;

/// <summary>Picks the sign for a cleared shape.</summary>
public sealed class ComboSignElement(Block.BlockType type, int tileCount) : SignElement
{
    public Block.BlockType Type => type;

    /// <summary>The size of the sign, which is not the combo's level.</summary>
    public int Level => tileCount > 9 ? 2 : tileCount > 6 ? 1 : 0;

    public override Node sign => type switch
    {
        Block.BlockType.Heart => app.view.signView.ComboHeart,
        Block.BlockType.Pee => app.view.signView.ComboPee.Node,
        Block.BlockType.Poop => app.view.signView.ComboPoop[Level].Node,
        Block.BlockType.Booger => app.view.signView.ComboBooger[Level].Node,
        Block.BlockType.Tooth => app.view.signView.ComboTooth[Level].Node,
        _ => app.view.signView.ComboBone[Level].Node,
    };
}
