using static Pelko.Game.Block;

namespace Pelko.Game;

/// <summary>One mana of every colour, paid for with one or two curses on the board.</summary>
public sealed class BloodRightsSpell : PuzzleSpell
{
    public BloodRightsSpell()
        : base(SpellName.BloodRights, "Gain Mana + Curses", ManaSize.S, IconCell.At(0, 4))
    {
        category = SpellCategory.Other;
    }

    protected override void TakeEffect()
    {
        app.controller.GainMana(Mana.Each(_ => 1));
        app.board.Sprinkle(BlockType.Curse, Rng.Range(1, 3));
        Finish(new ClearPuzzleEvent());
    }
}
