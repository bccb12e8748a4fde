/*
 * Turns the shapes found on the board into rewards. ClearMatches queues the shapes in the puzzle
 * model, has AddCombo append their combos to the shared combo list and PayMana credit the mana,
 * and records how many tiles each column loses. After a pause held in PendingSearch, it moves on
 * to ClearShapeEvent if there were shapes and to CheckCombosEvent if not.
 */
namespace Pelko.Game;

public sealed partial class Puzzle
{
    private const float PauseBeforeClear = 0.25f;
    private const float PauseBeforeCombos = 0.35f;

    /// <summary>The pause after a search, at whose end the search sets the next event itself.</summary>
    public Sequence? PendingSearch { get; private set; }

    /// <summary>Searches the board, pays for every shape at once and queues the shapes and their combos.</summary>
    public void ClearMatches()
    {
        var model = app.model;
        var shapes = ShapeFinder.Find(Types())
            .ConvertAll(found => new PuzzleShape([.. found.Cells.Select(cell => blocks[cell.x, cell.y]).OfType<Block>()], found.Type));
        model.puzzleModel.shapesToClear.AddRange(shapes);
        shapes.ForEach(shape => AddCombo(shape.type, shape.tiles.Count));

        // The first shape of a move is only what was asked for; each further one earns a wild tile.
        model.wildTiles += model.numberOfMatches > 0 ? shapes.Count : Math.Max(shapes.Count - 1, 0);
        // Raised only after the wild tiles are counted, as that step reads the old total: three
        // shapes earn two wild tiles in a move's first search, but three in a later one.
        model.numberOfMatches += shapes.Count;
        PayMana(shapes);

        consolidatePuzzle();
        // Shapes can share a wild tile; without Distinct its column would count one space too
        // many.
        var cleared = shapes.SelectMany(shape => shape.tiles).Distinct().ToList();
        model.puzzleModel.emptySpaces = [.. Enumerable.Range(0, width).Select(x => cleared.Count(tile => tile.position.x == x))];

        // Stops the pause of an earlier search, which would otherwise set an event of its own.
        PendingSearch?.Kill();
        PendingSearch = Tweens.Sequence()
            .Wait(shapes.Count > 0 ? PauseBeforeClear : PauseBeforeCombos)
            .OnComplete(() => app.events.SetEvent(shapes.Count > 0 ? new ClearShapeEvent() : new CheckCombosEvent()));
    }

    /// <summary>Queues the combos that a shape of so many tiles is worth.</summary>
    public void AddCombo(Block.BlockType type, int tileCount)
    {
        if (tileCount < ShapeFinder.ShortestRun)
        {
            return;
        }
        var isLarge = tileCount >= PuzzleShape.MegaSize;
        var level = isLarge ? Combo.Level.Large : Combo.Level.Small;
        // Four tiles give 1, five 2, six 3, and seven or more 4.
        var strength = Math.Min(tileCount - 3, 4);
        var capped = Math.Min(strength, 3);
        // Below the large size, five bones make two throws; a large shape makes a single one.
        var throws = Enumerable.Range(0, isLarge ? 1 : strength);

        app.model.combos.AddRange(type switch
        {
            Block.BlockType.Bone => throws.Select(Combo (_) => new BoneCombo(level, BoneDamage())),
            Block.BlockType.Booger => throws.Select(Combo (_) => new BoogerCombo(level, isLarge ? strength : 1)),
            Block.BlockType.Tooth => [new ToothCombo(level, ToothDamage() + 2 * (capped - 1))],
            Block.BlockType.Poop => [new PoopCombo(level, capped)],
            Block.BlockType.Heart => [new HeartCombo(level, strength)],
            Block.BlockType.Pee => [new PeeCombo(level, strength)],
            Block.BlockType.Curse => [new CurseCombo(Combo.Level.Small, tileCount - 3)],
            _ => [],
        });
    }

    public int BoneDamage() => app.sheet.getPuzzleDamage() + (int)app.controller.SlotTrinkets().Sum(trinket => trinket.AddToBoneDamage());

    public int ToothDamage() => app.sheet.getPuzzleDamage() + (int)app.controller.SlotTrinkets().Sum(trinket => trinket.AddToToothDamage());

    private void PayMana(List<PuzzleShape> shapes)
    {
        // A wild tile in two shapes is listed twice on purpose: its wildUses rises by 2 and it
        // counts twice towards the trinkets' mana.
        var wilds = shapes.SelectMany(shape => shape.tiles).Where(tile => tile.block_type == Block.BlockType.Wild).ToList();
        wilds.ForEach(wild => wild.wildUses++);
        shapes.ForEach(_ => app.trinkets.RandomComboMana());

        var isStout = app.sheet.pelkoType == CharacterSheet.PelkoType.TheStout;
        var fromWilds = wilds.Count > 0 ? app.trinkets.ManaOnWild(wilds.Count) : Mana.None();
        var gain = Mana.Each(colour =>
        {
            var tiles = shapes.Where(shape => (int)shape.type == colour).Sum(shape => shape.tiles.Count);
            // Works on the colour's total over all shapes: two shapes of four pay the Stout 15
            // instead of 8. The size check also keeps a colour without shapes at 0 rather than -1.
            return (isStout && tiles >= ShapeFinder.ShortestRun ? 2 * tiles - 1 : tiles) + fromWilds[colour];
        });
        Log.Info($"there are {shapes.Count} shapes.");
        app.controller.UpdateMana(gain, false);
    }
}
