namespace Pelko.Game;

/// <summary>Waits, once it is paid for, until the player taps a tile or cancels.</summary>
public abstract class TilePickSpell(SpellName id, string description, SpellElement.ManaSize size, Vector2 icon, string prompt)
    : PuzzleSpell(id, description, size, icon)
{
    public sealed override void AlterTile(Block block)
    {
        app.controller.HideNotifications(true);
        app.view.guiSide.cancelView.Hide();
        Finish(Alter(block));
    }

    protected static int ColumnsApart(Block one, Block other) => Math.Abs(one.position.x - other.position.x);

    protected static int RowsApart(Block one, Block other) => Math.Abs(one.position.y - other.position.y);

    protected sealed override void TakeEffect()
    {
        app.events.SetEvent(new PuzzleSpellEvent());
        app.controller.GUINotification(prompt, GUINotificationView.NotifyType.Puzzle, this, false);
    }

    /// <summary>Changes the board, and answers with the event that settles it again.</summary>
    protected abstract PelkoEvent Alter(Block tile);

    /// <summary>Destroyed tiles pay no mana, so none is seen to fly off them.</summary>
    protected PelkoEvent Destroy(Block picked, Predicate<Block> isHit)
    {
        app.model.showTileParticles = false;
        return app.board.Remove(app.board.TilesWhere(isHit), picked.block_type);
    }

    /// <summary>Removes a tile for mana of its colour, if it has one.</summary>
    protected PelkoEvent Harvest(Block tile, int mana)
    {
        if (TileColours.IsColour(tile.block_type))
        {
            app.controller.GainMana(Mana.Of((ManaType)tile.block_type, mana));
        }

        return app.board.Remove([tile], tile.block_type);
    }
}
