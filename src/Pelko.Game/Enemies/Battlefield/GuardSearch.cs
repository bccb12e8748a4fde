/*
 * Rates the cells for one guard and turns the best of them into a single step. Ratings start at 1
 * in the back row and 3 in the front one; Rate then adds the cover that each cell gives, and
 * NextStep picks a goal and the neighbour closest to it. Rate adds to ratings kept in the object,
 * so each search needs a new one: a second call would count the cover twice.
 */
namespace Pelko.Game;

/// <summary>Finds a guard's next step: towards the nearest of the cells that are furthest forward and cover most allies.</summary>
public sealed class GuardSearch(Enemy guard, AIModel field, IReadOnlyList<Enemy> enemies)
{
    private readonly Dictionary<BattlefieldPosition, int> ratings =
        field.battlefieldPositions.ToDictionary(cell => cell, cell => cell.y + 1);

    private readonly BattlefieldPosition home = field.CellAt(guard.position.x, guard.position.y);

    public EnemyPosition NextStep()
    {
        Rate();
        var cells = field.battlefieldPositions.OrderBy(cell => cell.x).ToList();
        var targets = Lowest(cells.Where(cell => cell == home || MayHold(cell)), cell => -ratings[cell]);
        if (targets is [var only] && only == home)
        {
            return home.Position;
        }

        var goal = Rng.Pick(Lowest(targets, cell => SquaredDistance(cell, home)));
        var around = cells.Where(cell => cell.IsWithinAStepOf(home.Position) && ratings[cell] != 0);
        var steps = Lowest(around, cell => SquaredDistance(cell, goal));
        return (steps.Count == 0 ? home : Rng.Pick(steps)).Position;
    }

    private static int SquaredDistance(BattlefieldPosition a, BattlefieldPosition b) =>
        (a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y);

    /// <summary>All the cells that tie for the lowest measure.</summary>
    private static List<BattlefieldPosition> Lowest(IEnumerable<BattlefieldPosition> cells, Func<BattlefieldPosition, int> measure) =>
        cells.GroupBy(measure).MinBy(tied => tied.Key)?.ToList() ?? [];

    /// <summary>
    /// A dead enemy still in the slot bars the cell; a live one does not. A tall guard may hold no
    /// other cell, so it stays at home.
    /// </summary>
    private bool MayHold(BattlefieldPosition cell) =>
        guard.enemyType != Enemy.EnemyType.Tall && cell.Owner(guard.enemyType) is not { alive: false };

    private void Rate()
    {
        // A cell at 0 stays at 0, as the loop below raises only positive ratings. So home is never
        // among the steps, and is returned only when no neighbour is rated.
        ratings[home] = 0;
        foreach (var ally in enemies.Where(enemy => enemy != guard))
        {
            var cell = field.CellAt(ally.position.x, ally.position.y);
            var sharesLayer = ally.enemyType == guard.enemyType;
            if (sharesLayer && ally.enemyRole == Enemy.EnemyRole.Defender)
            {
                ratings[cell] = 0;
                continue;
            }

            var occupants = (cell.owner_ground is null ? 0 : 1) + (cell.owner_air is null ? 0 : 1);
            // An ally on the other layer is covered from its own cell forward, one on the same
            // layer from the next cell. A lone flyer at the back turns a ground guard's column
            // from 1, 2, 3 into 2, 3, 4.
            for (var y = cell.y + (sharesLayer ? 1 : 0); y < field.roomHeight; y++)
            {
                var cover = field.CellAt(cell.x, y);
                ratings[cover] += ratings[cover] > 0 ? occupants : 0;
            }
        }
    }
}
