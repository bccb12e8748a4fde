/*
 * Reads an operation and file names from the command line, lets RoomDataController do the work,
 * and turns its answer into a message and an exit code of 0 or 1.
 */
namespace Pelko.RoomData;

/// <summary>Converts room layouts between the designers' tables and the files that the game reads.</summary>
public static class RoomDataToCSVApplication
{
    private const string Usage = """
        Usage: Pelko.RoomData OPERATION FILES
          SaveEnemyKey KEY.csv                          list the enemies' numbers
          ImportCSV TABLE.csv LAYOUTS.dat               make a layout file from a table
          ExportCSV LAYOUTS.dat TABLE.csv               make a table from a layout file
          BuildRoomsByTemplate SHAPES.csv LAYOUTS.dat   fill room shapes with every arrangement of enemies
        """;

    public static int Main(string[] args)
    {
        // The name must match exactly, capitals included; anything else falls back to Nothing, the
        // enum's zero value, which the controller refuses.
        var operation = Enum.GetValues<RoomDataModel.DataState>().FirstOrDefault(state => state.ToString() == args.FirstOrDefault());
        // The key has no input, so an empty name takes that place and KEY.csv becomes files[1].
        // The two at the end keep both indexes valid when arguments are missing.
        string[] files = [.. operation == RoomDataModel.DataState.SaveEnemyKey ? [""] : Array.Empty<string>(), .. args.Skip(1), "", ""];
        var (succeeded, message) = new RoomDataController(new RoomDataModel(operation, files[0], files[1])).Run();
        (succeeded ? Console.Out : Console.Error).WriteLine(operation == RoomDataModel.DataState.Nothing ? $"{message}\n{Usage}" : message);
        return succeeded ? 0 : 1;
    }
}
