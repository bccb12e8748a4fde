/*
 * Lifts the tiles that match the picked one off the board and queues a combo in their place, so
 * the damage comes from the combo queue.
 */
namespace Pelko.Game;

/// <summary>Takes every tile of one type off the board and throws them: one damage for each two.</summary>
public sealed class PuzzleFlickSpell : TilePickSpell
{
    public PuzzleFlickSpell()
        : base(SpellName.PuzzleFlick, "Removes Tiles and Throws Them", ManaSize.XL, IconCell.At(3, 3), "Pick Tile\nTo Throw!")
    {
        category = SpellCategory.Attack;
        mysteriousDamage = true;
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 1;

    protected override PelkoEvent Alter(Block tile)
    {
        var type = app.model.puzzleFlickType = tile.block_type;
        var thrown = app.board.TilesWhere(other => other.block_type == type);
        app.board.Lift(thrown);
        thrown.ForEach(other => other.Despawn());
        app.sounds.TileDestroyed();
        // Whole division rounds down and Max sets a floor: five tiles give 2, a single tile still
        // gives 1.
        app.model.combos.Add(new FlickCombo(Math.Max(thrown.Count / 2, 1)));
        return new MovePuzzleEvent();
    }
}
