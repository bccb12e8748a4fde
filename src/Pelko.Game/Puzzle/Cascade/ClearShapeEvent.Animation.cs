namespace Pelko.Game;

public sealed partial class ClearShapeEvent
{
    private const float animationSpeed = 0.75f;

    private static readonly Vector3 HorizontalSquash = new(1.16f, 1, 0.5f);
    private static readonly Vector3 VerticalSquash = new(0.5f, 1, 1.16f);
    private static readonly Color Flash = new(2, 2, 2);

    private void Animate(PuzzleShape shape)
    {
        var beat = animationSpeed * app.model.puzzleAnimationSpeed;
        var centre = shape.Centre();
        var curseIsHarmless = shape.type == Block.BlockType.Curse && app.trinkets.NurfCurse();
        var clearShapeParent = new Node("shape parent") { Position = centre }.Spawn();
        foreach (var tile in shape.tiles)
        {
            Tweens.Complete(tile.Node);
            tile.Node.SetParent(clearShapeParent);
            tile.Goo(false, false);
        }

        var timeline = Tweens.Sequence()
            .At(0.15f * beat, () => PlayCue(shape.type))
            .Insert(0.2f * beat, clearShapeParent.Scale(shape.IsVertical ? VerticalSquash : HorizontalSquash, 0.2f * beat, Ease.InQuad))
            .At(0.4f * beat, () => Burst(shape, centre, curseIsHarmless))
            .At(0.4f * beat, clearShapeParent.Destroy)
            .At(1.55f * beat, End);

        var coloured = shape.tiles.Where(tile => tile.block_type != Block.BlockType.Wild);
        foreach (var face in coloured.Select(tile => tile.blockObject).OfType<Node>())
        {
            face.Material.Emits = true;
            timeline
                .Insert(0.15f * beat, face.Material.ColorTo(Flash, 0.05f * beat))
                .Insert(0.2f * beat, face.Material.ColorTo(Color.White, 0.05f * beat, Ease.InQuad));
        }
        if (shape.IsStraight)
        {
            AddLines(timeline, shape, centre, beat);
        }
    }

    private void AddLines(Sequence timeline, PuzzleShape shape, Vector3 centre, float beat)
    {
        var pool = app.view.eventsView.puzzleLines;
        var lines = pool.Spawn(PuzzleLinesView.Template, centre, Euler.ToRotation(-90, shape.IsVertical ? 270 : 180, 0));
        lines.LocalScale = new Vector3(0.1179f, 0, 0);

        var view = lines.Get<PuzzleLinesView>();
        var line = view.SetLine(shape.tiles.Count - ShapeFinder.ShortestRun, shape.type);
        line.Material.Color = Color.White;

        // An even run has no middle tile, so the line is moved by half a cell to span it.
        lines.Position = shape.tiles.Aggregate(Vector3.Zero, (sum, tile) => sum + tile.Node.Position) / shape.tiles.Count;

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
