/*
 * Plays the clearing of one shape on a timeline counted in beats. Animate hangs the tiles on a
 * temporary parent node; the timeline then squashes that parent, flashes the faces, draws a line
 * along a straight shape, and calls Burst and at last End. Burst does the lasting work, so the
 * tiles stay in view until the timeline reaches it. ParentGunk and AnimateGunk are a pair for
 * callers that want gunk under the shape, called in that order.
 */
namespace Pelko.Game;

public sealed partial class ClearShapeEvent
{
    /// <summary>
    /// Multiplies durations, so a larger value makes the clear slower, as does a larger
    /// puzzleAnimationSpeed.
    /// </summary>
    private const float animationSpeed = 0.75f;

    private static readonly Color Flash = new(2, 2, 2);

    /// <summary>A wobble that ends squashed along the shape's length.</summary>
    private static readonly Vector3[] scaleKeysHorizontal =
        [new(0.98f, 1, 0.75f), new(0.889f, 1, 0.998f), new(1.094f, 1, 0.66f), new(1.045f, 1, 0.75f), new(1.16f, 1, 0.5f)];

    /// <summary>
    /// Swaps x and z in each key, so the last one, (1.16, 1, 0.5), becomes (0.5, 1, 1.16).
    /// </summary>
    private static readonly Vector3[] scaleKeysVertical = [.. scaleKeysHorizontal.Select(key => new Vector3(key.Z, key.Y, key.X))];

    /// <summary>Lays the gunk under a clearing shape. The standard clear does without it.</summary>
    public void ParentGunk(Node clearShapeParent)
    {
        var gunk = app.view.comboGunkView;
        gunk.SetParent(clearShapeParent);
        (gunk.Position, gunk.Active) = (clearShapeParent.Position, true);
    }

    /// <summary>Wobbles the gunk and puts it away, which must be over before its parent is destroyed.</summary>
    public Sequence AnimateGunk(PuzzleShape shape, float seconds)
    {
        var (gunk, keys) = (app.view.comboGunkView, ScaleKeys(shape));
        // The keys share the time evenly: of one second, each of the five gets 0.2.
        return keys.Aggregate(Tweens.Sequence(), (pulses, key) => pulses.Append(gunk.Scale(key, seconds / keys.Length, Ease.InOutQuad)))
            .Then(() => gunk.Hidden().SetParent(app.view.Node));
    }

    private static Vector3[] ScaleKeys(PuzzleShape shape) => shape.IsVertical ? scaleKeysVertical : scaleKeysHorizontal;

    private void Animate(PuzzleShape shape)
    {
        // With puzzleAnimationSpeed at 1 a beat is 0.75 seconds, so the burst comes at 0.3 and the
        // event ends at about 1.16.
        var beat = animationSpeed * app.model.puzzleAnimationSpeed;
        var centre = shape.Centre();
        var curseIsHarmless = shape.type == Block.BlockType.Curse && app.trinkets.NurfCurse();
        var clearShapeParent = new Node("shape parent") { Position = centre }.Spawn();
        foreach (var tile in shape.tiles)
        {
            // A tile may still be dropping or sliding in the board's space; finishing that first
            // keeps the tween from moving it under its new parent.
            Tweens.Complete(tile.Node);
            tile.Node.SetParent(clearShapeParent);
            tile.Goo(false, false);
        }

        // Burst is added before Destroy at the same moment, because it takes the tiles off the
        // parent, which must not take them with it.
        var timeline = Tweens.Sequence()
            .At(0.15f * beat, () => PlayCue(shape.type))
            .Insert(0.2f * beat, clearShapeParent.Scale(ScaleKeys(shape)[^1], 0.2f * beat, Ease.InQuad))
            .At(0.4f * beat, () => Burst(shape, centre, curseIsHarmless))
            .At(0.4f * beat, clearShapeParent.Destroy)
            .At(1.55f * beat, End);

        ChangeTileColors(timeline, shape, beat);
        if (shape.IsStraight)
        {
            AddLines(timeline, shape, centre, beat);
        }
    }

    private static void ChangeTileColors(Sequence timeline, PuzzleShape shape, float beat)
    {
        // Wild tiles are not flashed, and OfType passes over tiles that have no face object.
        var coloured = shape.tiles.Where(tile => tile.block_type != Block.BlockType.Wild);
        foreach (var face in coloured.Select(tile => tile.blockObject).OfType<Node>())
        {
            face.Material.Emits = true;
            timeline
                .Insert(0.15f * beat, face.Material.ColorTo(Flash, 0.05f * beat))
                .Insert(0.2f * beat, face.Material.ColorTo(Color.White, 0.05f * beat, Ease.InQuad));
        }
    }

    private void AddLines(Sequence timeline, PuzzleShape shape, Vector3 centre, float beat)
    {
        var pool = app.view.eventsView.puzzleLines;
        var lines = pool.Spawn(PuzzleLinesView.Template, centre, Euler.ToRotation(-90, shape.IsVertical ? 270 : 180, 0));
        lines.LocalScale = new Vector3(0.1179f, 0, 0);

        var view = lines.Get<PuzzleLinesView>();
        var line = view.SetLine(shape.tiles.Count - ShapeFinder.ShortestRun, shape.type);
        // A pooled line was faded to 0 at the end of its last use, so it must be made opaque
        // again.
        line.Material.Color = Color.White;

        // An even run has no middle tile, so the line is moved by half a cell to span it.
        lines.Position = shape.tiles.Aggregate(Vector3.Zero, (sum, tile) => sum + tile.Node.Position) / shape.tiles.Count;

        // The stretch and the fade start with the burst at 0.4; the lines go back to the pool at
        // 0.55, just as the stretch ends.
        timeline
            .Insert(0, lines.Scale(1, 0.15f * beat))
            .Insert(0.4f * beat, lines.Scale(new Vector3(1.5f, 1, 0.666f), 0.15f * beat))
            .Insert(0.4f * beat, line.Material.FadeTo(0, 0.125f * beat))
            .At(0.55f * beat, () => pool.Despawn(lines));
    }

    private void PlayCue(Block.BlockType type)
    {
        Action? cue = type switch
        {
            Block.BlockType.Bone => app.sounds.BonePuzzleComplete,
            Block.BlockType.Heart => app.sounds.HeartPuzzleComplete,
            Block.BlockType.Poop => app.sounds.PoopPuzzleComplete,
            Block.BlockType.Booger => app.sounds.BoogerPuzzleComplete,
            Block.BlockType.Tooth => app.sounds.TeethPuzzleComplete,
            Block.BlockType.Pee => app.sounds.PeePuzzleComplete,
            _ => null,
        };
        cue?.Invoke();
    }
}
