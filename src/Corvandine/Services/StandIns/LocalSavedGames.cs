namespace Corvandine.Framework20;

/// <summary>Keeps saved games as files under the data folder. With no screen to show them on, their descriptions are not kept.</summary>
internal sealed class LocalSavedGames : ISavedGamesService
{
    private readonly HashSet<string> cleared = [];

    private static string Folder => Path.Join(Services.StandInFolder, "saved-games");

    public void FetchAll(Action<RequestStatus, IReadOnlyList<SavedGameMetadata>?> onAnswer) =>
        Services.Script.Answer(ServiceRequest.FetchSavedGames, List, onAnswer);

    public void Open(string name, Action<SavedGameConflict> onConflict, Action<RequestStatus, SavedGameMetadata?> onAnswer)
    {
        var game = new SavedGameMetadata(name, IsOpen: true);
        RemoveTemporariesOnce(game);
        if (!Services.Script.ConflictOnNextOpen || Services.Script.ConflictOnlyFor is { } only && only != name)
        {
            Services.Script.Answer(ServiceRequest.OpenSavedGame, () => Stored(game).Exists ? game : Store(game, []), onAnswer);
            return;
        }

        Services.Script.ConflictOnNextOpen = false;
        Platform.OnNextUpdate(() => onConflict(new SavedGameConflict(game, Stored(game).Read(), game, Resolve)));

        void Resolve(SavedGameMetadata chosen, SavedGameUpdate update, byte[]? bytes) =>
            Services.Script.Answer(ServiceRequest.OpenSavedGame, () => Store(chosen, bytes ?? []), onAnswer);
    }

    public void Read(SavedGameMetadata game, Action<RequestStatus, byte[]?> onAnswer) =>
        Services.Script.Answer(ServiceRequest.ReadSavedGame, () => Stored(game).Read(), onAnswer);

    public void Commit(SavedGameMetadata game, SavedGameUpdate update, byte[] bytes, Action<RequestStatus, SavedGameMetadata?> onAnswer) =>
        Services.Script.Answer(ServiceRequest.CommitSavedGame, () => Store(game, bytes) with { IsOpen = false }, onAnswer);

    public void Delete(SavedGameMetadata game, Action<RequestStatus> onAnswer) =>
        Services.Script.Answer(ServiceRequest.DeleteSavedGame, () => Remove(game), (status, _) => onAnswer(status));

    private static IReadOnlyList<SavedGameMetadata> List()
    {
        var paths = Directory.Exists(Folder) ? Directory.GetFiles(Folder) : [];
        return [.. paths.Where(path => Path.GetExtension(path) != ".tmp")
            .Order(StringComparer.Ordinal)
            .Select(path => new SavedGameMetadata(Path.GetFileName(path), IsOpen: false))];
    }

    private static StoredFile Stored(SavedGameMetadata game) =>
        StoredFile.IsSafeName(game.Filename)
            ? new(Folder, game.Filename)
            : throw new IOException($"[{game.Filename}] is not a plain name.");

    private static SavedGameMetadata Store(SavedGameMetadata game, byte[] bytes)
    {
        Stored(game).Write(bytes);
        return game;
    }

    private static SavedGameMetadata Remove(SavedGameMetadata game)
    {
        Stored(game).Delete();
        return game;
    }

    // The first open of a saved game in a launch clears what writes that a program's end cut short left beside it. Whether it can is
    // no concern of the open's.
    private void RemoveTemporariesOnce(SavedGameMetadata game)
    {
        if (!cleared.Add(game.Filename))
        {
            return;
        }

        try
        {
            Stored(game).RemoveTemporaries();
        }
        catch (StorageRefusedException refusal)
        {
            Log.Info(refusal.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"What writes of the saved game {game.Filename} left behind could not be removed: {error.Message}");
        }
    }
}
