/*
 * Takes the first waiting shape off the grid, applies its effect and sends its tiles back to the
 * pool. Execute empties the cells at once and runs TakeEffect, then Animate calls Burst partway
 * through its timeline and End at the close. The shape stays in the waiting list until
 * DespawnTiles removes it, and NextEvent reads that list: it makes another of these events while
 * shapes remain, and only then lets the board fall and refill.
 */
namespace Pelko.Game;

/// <summary>Clears the first waiting shape. Hearts, pee and curses take effect here; other combos wait for the cascade's end.</summary>
public sealed partial class ClearShapeEvent : PelkoEvent
{
    /// <summary>
    /// A mega heart shape heals this flat amount, whatever its size.
    /// </summary>
    private const float FullHeal = 16;

    private static readonly Dictionary<Block.BlockType, string> MegaAchievements = new()
    {
        [Block.BlockType.Bone] = Achievement.MegaBoner,
        [Block.BlockType.Heart] = Achievement.MegaLove,
        [Block.BlockType.Poop] = Achievement.MegaTurd,
        [Block.BlockType.Booger] = Achievement.MegaBoogie,
        [Block.BlockType.Tooth] = Achievement.MegaChomper,
        [Block.BlockType.Pee] = Achievement.MegaPeepee,
        [Block.BlockType.Curse] = Achievement.MegaCursed,
    };

    private List<PuzzleShape> Waiting => app.model.puzzleModel.shapesToClear;

    public override void Execute()
    {
        app.controller.ResetRoomLight();
        app.view.guiSide.cancelView.Hide();
        if (app.model.isFullProjection)
        {
            app.view.pulloutCollider_Hiding.Active = true;
        }

        if (Waiting is not [var shape, ..])
        {
            // A search that is still pending keeps this event open; without one, nothing else here
            // would end it.
            if (app.board.PendingSearch is not { HasEnded: false })
            {
                End();
            }
            return;
        }

        // The grid changes in the next step, so a pending search is stopped first.
        app.board.PendingSearch?.Kill();
        TakeOutOfGrid(shape);

        // With no combo queued the shape is a spell's doing: it only vanishes.
        if (app.model.combos.Count == 0 || shape.tiles.Count == 0)
        {
            // An empty shape also comes this way, since Centre cannot average zero tiles. It still
            // has to leave the waiting list.
            DespawnTiles(shape);
            End();
            return;
        }
        TakeEffect(shape);
        Animate(shape);
    }

    public override PelkoEvent NextEvent() => Waiting.Count > 0 ? new ClearShapeEvent() : new MovePuzzleEvent();

    /// <summary>1 for a shape of four, and one more for each further tile.</summary>
    private static int Strength(PuzzleShape shape) => Math.Max(shape.tiles.Count - 3, 0);

    private void TakeOutOfGrid(PuzzleShape shape)
    {
        // A cell is emptied only if it still holds this very tile. A wild tile shared with an
        // earlier shape has already left its cell, and a newer tile there must stay.
        foreach (var tile in shape.tiles.Where(tile => app.board.blocks[tile.position.x, tile.position.y] == tile))
        {
            app.board.blocks[tile.position.x, tile.position.y] = null;
        }
    }

    private void TakeEffect(PuzzleShape shape)
    {
        if (shape.type == Block.BlockType.Heart)
        {
            Heal(shape);
        }
        else if (shape.type == Block.BlockType.Pee)
        {
            GiveMoves(shape);
        }

        // One combo of this type is used up here, so that it is not among those left for the
        // cascade's end. A curse's combo goes now too, though its damage waits for Burst.
        if (shape.type is Block.BlockType.Heart or Block.BlockType.Pee or Block.BlockType.Curse
            && app.model.combos.Find(combo => combo.type == shape.type) is { } spent)
        {
            app.model.combos.Remove(spent);
        }
        if (shape.IsMega && MegaAchievements.TryGetValue(shape.type, out var achievement))
        {
            AchievementController.UnlockAchievement(achievement);
        }
    }

    private void Heal(PuzzleShape shape)
    {
        app.view.signView.SetHealAmount(Strength(shape));
        if (shape.IsMega)
        {
            app.controller.Hearts.modifyHealth(FullHeal, 1);
            app.view.comboHeartMegaView.SoulHeart();
        }
        else
        {
            // Four, five and six tiles heal 0.5, 1 and 1.5.
            app.controller.Hearts.modifyHealth(Strength(shape) * 0.5f, 0);
            app.Notify(PelkoNotification.PuzzleHeal, app.events);
        }
    }

    private void GiveMoves(PuzzleShape shape)
    {
        // Seven tiles give 4 moves, and the cap holds eight or more to the same 4.
        var moves = Math.Min(Strength(shape), 4);
        app.controller.ModifyActionPoint(moves);
        if (shape.IsMega)
        {
            app.sounds.ItemsCharged();
            app.view.comboPeeMegaView.ItemCharge();
            foreach (var spell in app.sheet.spells)
            {
                spell.ChargeSpell();
                spell.ChargeSpell();
            }
        }
        else
        {
            app.view.signView.ComboPee.SetMoves(moves);
        }
        app.sounds.MovementPointGained();
    }

    private void Burst(PuzzleShape shape, Vector3 centre, bool curseIsHarmless)
    {
        app.sounds.PlaySound(SoundsView.SoundName.ComboExplode);
        if (shape.type == Block.BlockType.Curse)
        {
            if (!curseIsHarmless)
            {
                // Five cursed tiles have strength 2, which makes the damage -1.
                app.controller.TakeDamage(Strength(shape) * -0.5f);
            }
            app.trinkets.HurtAllOnCurseMatch();
        }
        else if (!shape.IsMega)
        {
            app.controller.signController.ShowCombo(new ComboSignElement(shape.type, shape.tiles.Count), centre);
        }
        app.controller.MadeCombo(shape.type);
        DespawnTiles(shape);
    }

    private void DespawnTiles(PuzzleShape shape)
    {
        PelkoWoo(shape.tiles.Count);
        if (app.model.showTileParticles && shape.tiles.Count > 0)
        {
            // The positions are read before the loop below moves tiles or returns them to the
            // pool.
            app.view.manaDebrisView.AnimateManaConfetti(shape.type, shape.tiles[0].Node.Position, shape.tiles[^1].Node.Position);
        }
        Log.Info("despawning " + shape.tiles.Count + "tiles");
        foreach (var tile in shape.tiles)
        {
            // A wild tile with two uses drops to one and is seated on the board again, off the
            // parent about to be destroyed; the next shape that holds it despawns it.
            if (tile is { block_type: Block.BlockType.Wild, wildUses: > 1 })
            {
                tile.wildUses--;
                app.board.Seat(tile);
            }
            else if (tile.Node.Active)
            {
                ResetTile(tile);
                tile.Despawn();
            }
        }
        Waiting.Remove(shape);
        // Switching the particles off therefore lasts for one shape only.
        app.model.showTileParticles = true;
    }

    private static void ResetTile(Block tile)
    {
        // Undoes the parenting and squash of the animation, so that the pooled tile neither dies
        // with the shape's parent nor keeps its scale.
        tile.Node.SetParent(null);
        (tile.Node.LocalScale, tile.wildUses) = (Vector3.One, 0);
        tile.SetBlockActive(true);
    }

    /// <summary>The second shape of a move gets a cheer; the third, or any mega shape, a bigger one.</summary>
    private void PelkoWoo(int match_size)
    {
        var model = app.model;
        // Counted before the tests: with pelkoHappy at 0, the second shape raises it to 1 and the
        // third to 2, after which only mega shapes cheer.
        model.combosMade++;
        if (match_size >= PuzzleShape.MegaSize || model is { combosMade: > 2, pelkoHappy: 1 })
        {
            model.pelkoHappy++;
            app.sounds.PelkoMoreHappy();
        }
        else if (model is { combosMade: > 1, pelkoHappy: 0 })
        {
            model.pelkoHappy++;
            app.sounds.PelkoHappy();
        }
    }
}
