/*
 * Check compares the game's state with a list of rules and throws at the first one broken: the
 * board first, then who stands where, then the hero's numbers. It changes nothing. Require is the
 * one place that throws, and TutorialPlayer also uses it to stop a lesson that never ends.
 */
namespace Pelko.Playtest;

/// <summary>What must hold whenever the game waits for the hero's move.</summary>
public static class Invariants
{
    public static void Check(PelkoApplication app)
    {
        CheckBoard(app.board);
        CheckBattlefield(app);

        var sheet = app.sheet;
        Require(app.model.mana.All(amount => amount is >= 0 and <= Mana.Limit), "mana is out of its limits");
        Require(app.model.actionPoints >= 0 && sheet.coins >= 0, "action points or coins are negative");
        Require(sheet.hitPoints >= 0 && sheet.hitPoints <= sheet.getHitPoints() && sheet.soulHearts >= 0, "hearts are out of their limits");
        Require(sheet.spells.Count <= PelkoModel.SpellSlots && sheet.trinkets.Count <= PelkoModel.TrinketSlots, "the slots overflow");
    }

    /// <summary>
    /// The message is put together before the call even when the check holds, so whatever it
    /// mentions must be readable at that time too.
    /// </summary>
    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"Broken check: {otherwise}.");
        }
    }

    private static void CheckBoard(Puzzle board)
    {
        for (var y = 0; y < board.height; y++)
        {
            for (var x = 0; x < board.width; x++)
            {
                // A tile names one cell, so tiles that each name their own are also distinct.
                Require(
                    board.blocks[x, y] is { Node.Active: true } tile && tile.position == new Position(x, y),
                    $"cell {x},{y} has no tile of its own");
            }
        }
    }

    /// <summary>
    /// Looks from both sides: the first loop finds cells held by an enemy that has left or stands
    /// elsewhere, the second finds enemies whose own cell does not know them.
    /// </summary>
    private static void CheckBattlefield(PelkoApplication app)
    {
        foreach (var cell in app.model.aiModel.battlefieldPositions)
        {
            foreach (var owner in new[] { cell.owner_ground, cell.owner_air }.OfType<Enemy>())
            {
                Require(app.model.enemies.Contains(owner), $"{owner.Node.Name} has left but still owns cell {cell.x},{cell.y}");
                // A wide enemy is centred on its position: a width of 3 covers one cell to either
                // side, a width of 1 only its own.
                var covers = owner.position.y == cell.y && Math.Abs(owner.position.x - cell.x) <= owner.enemyWidth / 2;
                Require(covers, $"{owner.Node.Name} owns cell {cell.x},{cell.y} but stands on {owner.position}");
            }
        }
        foreach (var enemy in app.model.enemies.Where(enemy => !enemy.IsOutOfPlay))
        {
            var owner = app.controller.EnemyAtPosition(enemy.position.x, enemy.position.y, enemy.enemyType);
            Require(owner == enemy, $"{enemy.Node.Name} does not own the cell that it stands on");
        }
    }
}
