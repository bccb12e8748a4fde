using static Pelko.Game.Block;

namespace Pelko.Game;

/// <summary>Colours two or three other tiles like the picked one. It neither copies nor covers a wild tile.</summary>
public sealed class MagicMarkerSpell()
    : TilePickSpell(SpellName.MagicMarker, "Adds More of a Selected Tile", ManaSize.M, IconCell.At(5, 0), "Pick Tile\nYou Want\nMore Of!")
{
    protected override PelkoEvent Alter(Block tile)
    {
        var type = TileColours.Tame(tile.block_type);
        var others = app.board.DrawTiles(Rng.Range(2, 4), other => other.block_type != type && other.block_type != BlockType.Wild);
        app.board.Repaint(others, type);
        return new MovePuzzleEvent();
    }
}
