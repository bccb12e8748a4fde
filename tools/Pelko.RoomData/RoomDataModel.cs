/*
 * Holds what RoomDataController works from: the operation, its two file names and the enemy pools
 * for templates, which keep their defaults unless set at creation.
 */
namespace Pelko.RoomData;

/// <summary>One operation and its files.</summary>
public sealed record RoomDataModel(RoomDataModel.DataState whatToDo, string importFileName, string exportFileName)
{
    public enum DataState
    {
        Nothing,
        SaveEnemyKey,
        ImportCSV,
        ExportCSV,
        BuildRoomsByTemplate,
    }

    public RoomDataTemplateModel templates { get; init; } = new();
}
