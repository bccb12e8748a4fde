/*
 * Turns room layouts into a table and back. RoomDataToString writes a heading, three rows of cells
 * and a blank line for each room. ImportCSVRoomLayouts cuts the text into the same blocks of five
 * and has Grid fetch both layers through Line, which checks each number. The reader finds values
 * by field position and ignores the labels, so the commas written and the field constants must
 * change together.
 */
namespace Pelko.RoomData;

/// <summary>
/// Layouts as comma-separated text: five lines a room, with the ground and the air side by side, each as the player sees it, the back
/// row on top. A cell is the number of an <see cref="EnemyName"/>.
/// </summary>
public static class LayoutTable
{
    private const int LinesARoom = 5;
    private const int GroundField = 1;
    private const int AirField = 6;
    private const int DifficultyField = 6;
    private const int Side = EnemyLayout.Side;

    /// <summary>
    /// Rooms that are null or not well formed are left out but still use up their index, so the
    /// numbers can have gaps.
    /// </summary>
    public static string RoomDataToString(List<EnemyLayout> rooms) => string.Concat(
        from numbered in rooms.Index()
        let room = numbered.Item
        where room is { IsWellFormed: true }
        select $"Room #: ,{numbered.Index},,,,Difficulty: ,{room.difficulty},\n"
            + $"Ground Enemies: ,{Cells(room.groundEnemies[2])},,Air Enemies: ,{Cells(room.airEnemies[2])}\n"
            + $",{Cells(room.groundEnemies[1])},,,{Cells(room.airEnemies[1])}\n"
            + $",{Cells(room.groundEnemies[0])},,,{Cells(room.airEnemies[0])}\n\n");

    /// <summary>
    /// The line break at the end yields extra empty lines, a short block that the length test
    /// drops; a last room without its blank line still has four lines and passes.
    /// </summary>
    public static List<EnemyLayout> ImportCSVRoomLayouts(string text) =>
    [
        .. text.Split('\n').Select((line, index) => new Line(index + 1, line.Split(','))).Chunk(LinesARoom)
            .Where(block => block.Length > Side)
            .Select(block => new EnemyLayout
            {
                difficulty = block[0].Number(DifficultyField),
                groundEnemies = Grid(block, GroundField),
                airEnemies = Grid(block, AirField),
            }),
    ];

    private static string Cells(List<EnemyName> row) => string.Join(',', row.Select(enemy => (int)enemy));

    /// <summary>
    /// Row 0 is the front row, lowest in the table, so it comes from block[Side]; the back row
    /// comes from block[1], just under the heading.
    /// </summary>
    private static List<List<EnemyName>> Grid(Line[] block, int firstField) =>
        [.. Enumerable.Range(0, Side).Select(row => Enumerable.Range(firstField, Side).Select(block[Side - row].Enemy).ToList())];

    private sealed record Line(int Position, string[] Fields)
    {
        public int Number(int field) => int.TryParse(Fields.ElementAtOrDefault(field), out var number)
            ? number
            : throw new FormatException($"Line {Position} has no number in field {field + 1}.");

        public EnemyName Enemy(int field) => Number(field) is >= 0 and < (int)EnemyName.Count and var number
            ? (EnemyName)number
            : throw new FormatException($"Line {Position}: no enemy has the number {Number(field)}.");
    }
}
