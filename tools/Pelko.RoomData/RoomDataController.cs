/*
 * Carries out the operation that the model names and reports success or failure with a message.
 * Run first asks Complaint whether anything is missing, then has MakeOutput read the input and
 * build the whole result in memory, and only then writes the export file. Reading and writing are
 * caught apart, so that the message can name the file concerned. The conversions themselves lie in
 * LayoutTable, LayoutTemplate and LayoutSaveData.
 */
using System.Runtime.Serialization;
using System.Text;
using static Pelko.RoomData.RoomDataModel;

namespace Pelko.RoomData;

/// <summary>Runs one operation. The output is replaced whole, and only when all of the input made sense.</summary>
public sealed class RoomDataController(RoomDataModel model)
{
    /// <summary>The kinds that the key was made for. The key numbers as many values as there are kinds here, from 0 upwards.</summary>
    public static readonly IReadOnlyList<EnemyName> enemiesAvailable =
    [
        EnemyName.None, EnemyName.Arsemouth, EnemyName.Blib, EnemyName.BlueBoney, EnemyName.Butthead, EnemyName.DigDig, EnemyName.Dip,
        EnemyName.Fly, EnemyName.Hopper, EnemyName.Imposter, EnemyName.Longit, EnemyName.MaskedImposter, EnemyName.Pooter,
        EnemyName.PurpleBoney, EnemyName.Shit, EnemyName.Stone, EnemyName.Tado, EnemyName.WillOWisp,
    ];

    /// <summary>
    /// Only the list's length counts here: each number is cast to EnemyName, not looked up in the
    /// list, so 18 kinds give rows 0 to 17 and one more kind would add row 18.
    /// </summary>
    public static string EnemyKey() =>
        "Enemy Key: ,\nEnum Number: ,Name :,\n"
        + string.Concat(Enumerable.Range(0, enemiesAvailable.Count).Select(number => $"{number},{(EnemyName)number},\n"));

    public (bool Succeeded, string Message) Run()
    {
        if (Complaint() is { Length: > 0 } complaint)
        {
            return (false, complaint);
        }
        byte[] output;
        try
        {
            output = MakeOutput();
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or FormatException or SerializationException)
        {
            return (false, $"Error: {model.importFileName}: {exception.Message}");
        }

        try
        {
            AtomicFile.Write(model.exportFileName, output);
            return (true, $"\"{Path.GetFullPath(model.exportFileName)}\" Updated.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return (false, $"Error: {model.exportFileName}: {exception.Message}");
        }
    }

    /// <summary>
    /// An empty string means no complaint. The key needs no input file; the conversions need both
    /// names and can report two gaps at once.
    /// </summary>
    private string Complaint() => model.whatToDo switch
    {
        DataState.Nothing => "Error: No Operation Selected.",
        DataState.SaveEnemyKey => model.exportFileName == "" ? "Error: Must Fill Export File Name." : "",
        _ => (model.importFileName == "" ? "Error: Must Fill Import File Name.\n" : "")
            + (model.exportFileName == "" ? "Error: Must Fill Export File Name.\n" : ""),
    };

    /// <summary>
    /// The last arm serves SaveEnemyKey, since Complaint has already stopped Nothing; a new
    /// operation without an arm of its own would write the key.
    /// </summary>
    private byte[] MakeOutput() => model.whatToDo switch
    {
        DataState.ImportCSV => SaveLayoutData(LayoutTable.ImportCSVRoomLayouts(File.ReadAllText(model.importFileName))),
        DataState.ExportCSV => Encoding.UTF8.GetBytes(LayoutTable.RoomDataToString(LoadRoomDataFromDat().rooms)),
        DataState.BuildRoomsByTemplate => SaveLayoutData(BuildBasedOffTemplate()),
        _ => Encoding.UTF8.GetBytes(EnemyKey()),
    };

    private static byte[] SaveLayoutData(List<EnemyLayout> rooms) => new LayoutSaveData { rooms = rooms }.ToBytes();

    private LayoutSaveData LoadRoomDataFromDat() => LayoutSaveData.FromBytes(File.ReadAllBytes(model.importFileName));

    /// <summary>
    /// The spread runs the lazy query here, so a malformed shape throws inside Run's first try,
    /// before the write.
    /// </summary>
    private List<EnemyLayout> BuildBasedOffTemplate() =>
        [.. LayoutTemplate.ReadAll(File.ReadAllText(model.importFileName)).SelectMany(shape => shape.Fill(model.templates))];
}
