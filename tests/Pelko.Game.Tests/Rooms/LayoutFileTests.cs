/*
 * Runs the Pelko.RoomData tool as a separate process and checks the files it reads and writes.
 * These tests put their tables in a temporary folder that is also the tool's working directory,
 * call RunTool with a command and bare file names, and load rooms.dat through ReadBack. The last
 * test calls LayoutFiles directly instead, to see what a floor gets from unusable bytes.
 */
using System.Diagnostics;

namespace Pelko.Game.Tests;

public sealed class LayoutFileTests : IDisposable
{
    /// <summary>
    /// The uneven placing would reveal a flipped axis: the 5 on the first ground line is read back
    /// as groundEnemies[2][0], and the 2 on the last line as groundEnemies[0][2].
    /// </summary>
    private const string Lopsided =
        "Room #: ,0,,,,Difficulty: ,2,\n"
        + "Ground Enemies: ,5,0,0,,Air Enemies: ,0,0,0\n,0,0,0,,,0,8,0\n,0,0,2,,,0,0,0\n\n";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ATableSurvivesTheRoundTripAndItsBottomLineIsTheFrontRow()
    {
        File.WriteAllText(PathOf("in.csv"), Lopsided);
        Assert.True(RunTool("ImportCSV", "in.csv", "rooms.dat") && RunTool("ExportCSV", "rooms.dat", "out.csv"));

        Assert.Equal(Lopsided, File.ReadAllText(PathOf("out.csv")));
        var layout = Assert.Single(ReadBack());
        Assert.Equal((EnemyName.Stone, EnemyName.Dip), (layout.groundEnemies[0][2], layout.groundEnemies[2][0]));
    }

    /// <summary>
    /// The three cases are no table at all, a kind number 50 beyond the key's last number 17, and a
    /// line with too few cells.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Room #: ,0,,,,Difficulty: ,2,\n,50,0,0,,,0,0,0\n,0,0,0,,,0,0,0\n,0,0,0,,,0,0,0\n")]
    [InlineData("Room #: ,0,,,,Difficulty: ,2,\n,5,0\n,0,0,0,,,0,0,0\n,0,0,0,,,0,0,0\n")]
    public void AMissingOrBrokenTableLeavesTheLayoutFileAlone(string? table)
    {
        File.WriteAllText(PathOf("rooms.dat"), "precious");
        if (table is not null)
        {
            File.WriteAllText(PathOf("in.csv"), table);
        }
        Assert.False(RunTool("ImportCSV", "in.csv", "rooms.dat"));
        Assert.Equal("precious", File.ReadAllText(PathOf("rooms.dat")));
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsNamedInTheError()
    {
        File.WriteAllText(PathOf("in.csv"), Lopsided);
        // A folder that already has the output's name makes the write fail.
        Directory.CreateDirectory(PathOf("rooms.dat"));
        Assert.False(RunTool(out var error, "ImportCSV", "in.csv", "rooms.dat"));
        Assert.StartsWith("Error: rooms.dat:", error);
    }

    [Fact]
    public void AShapeIsFilledWithEveryArrangementOfDifferentEnemies()
    {
        File.WriteAllText(PathOf("shapes.csv"), "1,0,2,,0,1,0\n0,s,0,,0,0,0\np,0,1,,0,0,0\n");
        Assert.True(RunTool("BuildRoomsByTemplate", "shapes.csv", "rooms.dat"));

        var rooms = ReadBack();
        // The ground numbers 1 and 2 take different enemies in 6 * 5 ways and the air number 1 has
        // 3 choices, which gives 90 rooms.
        Assert.Equal(6 * 5 * 3, rooms.Count);
        // Rows are stored bottom line first, so a and b are the two cells marked 1, which must
        // agree, and c is the cell marked 2.
        Assert.All(
            rooms, room => Assert.True(room.groundEnemies is [[EnemyName.Shit, _, var a], _, [var b, _, var c]] && a == b && b != c));
    }

    [Fact]
    public void EveryFourLinesAreAShapeUpToTheLastLine()
    {
        const string Empty = "0,0,0,,0,0,0\n0,0,0,,0,0,0\n0,0,0,,0,0,0";
        var shapes = string.Join("\n\n", Empty, Empty, Empty);

        // Eleven or twelve lines hold three shapes; a thirteenth starts a fourth, here one with no rows, and nothing is written.
        foreach (var (ending, builds) in new[] { ("", true), ("\n", true), ("\n\n", false) })
        {
            File.WriteAllText(PathOf("shapes.csv"), shapes + ending);
            Assert.Equal(builds, RunTool("BuildRoomsByTemplate", "shapes.csv", "rooms.dat"));
            // A shape without numbers still gives 3 * 6 rooms, so three make 54. In the failing
            // pass the count comes from the file of the pass before, so that case must follow a
            // successful one.
            Assert.Equal(3 * 3 * 6, ReadBack().Count);
        }
    }

    [Fact]
    public void TheKeyNumbersTheKindsThatItWasMadeFor()
    {
        Assert.True(RunTool("SaveEnemyKey", "key.csv"));
        var lines = File.ReadAllText(PathOf("key.csv")).Split('\n');
        Assert.Equal(["Enemy Key: ,", "Enum Number: ,Name :,", "0,None,"], lines[..3]);
        Assert.Equal(["17,BlueBoney,", ""], lines[^2..]);
        // Two heading lines, 18 kinds numbered 0 to 17 and the empty piece after the final line
        // break make 21.
        Assert.Equal(2 + 18 + 1, lines.Length);
    }

    [Fact]
    public void AFloorAlwaysGetsALayoutThatCanBePlayed()
    {
        var unknownName = new EnemyLayout();
        unknownName.airEnemies[0][0] = (EnemyName)77;
        var bad = new LayoutSaveData { rooms = [unknownName, new EnemyLayout { groundEnemies = [[]] }] };

        // No bytes, bytes that are no save, a save without rooms and a save with nothing but bad
        // rooms must each end as one playable layout.
        foreach (var bytes in new[] { null, [1, 2, 3], new LayoutSaveData().ToBytes(), bad.ToBytes() })
        {
            Assert.True(Assert.Single(LayoutFiles.Read("test.dat", bytes)).IsWellFormed);
        }
    }

    private string PathOf(string name) => Path.Combine(folder.FullName, name);

    private List<EnemyLayout> ReadBack() => LayoutSaveData.FromBytes(File.ReadAllBytes(PathOf("rooms.dat"))).rooms;

    private bool RunTool(params string[] arguments) => RunTool(out _, arguments);

    private bool RunTool(out string error, params string[] arguments)
    {
        // The tool's path is derived from the tests' own folder, so both projects must be built
        // into matching output folders.
        var tool = Path.Combine(AppContext.BaseDirectory.Replace("Pelko.Game.Tests", "Pelko.RoomData"), "Pelko.RoomData.dll");
        var start = new ProcessStartInfo("dotnet", [tool, .. arguments])
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Reading to the end before waiting keeps a long error text from filling the pipe and
        // stalling the process.
        error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
