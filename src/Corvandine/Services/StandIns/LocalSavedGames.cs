using System.Security.Cryptography;

namespace Corvandine.Framework20;

/// <summary>
/// Keeps saved games as files under the data folder. With no screen to show them on, their descriptions are not kept.
/// <para>
/// The folder may be shared by several devices, each with a data folder of its own (a link to one folder does it). A device whose
/// data folder holds the folder "saved-games-seen" keeps there which copy of each saved game it last saw, read or handed over. A
/// commit made from an older copy than the one the service holds keeps the service's copy aside as the unmerged version, and the
/// next open of that game reports the two as a conflict, offering each device the version that it did not see last.
/// </para>
/// </summary>
internal sealed class LocalSavedGames : ISavedGamesService
{
    private readonly HashSet<string> cleared = [];

    private static string Folder => Path.Join(Services.StandInFolder, "saved-games");

    /// <summary>The versions set aside by commits made from older copies, shared as the saved games are.</summary>
    private static string UnmergedFolder => Path.Join(Services.StandInFolder, "unmerged-games");

    /// <summary>What this device last saw of each saved game: in its own data folder, never in the shared one, where it asks for it.</summary>
    private static string SeenFolder => Path.Join(App.DataFolder, "saved-games-seen");

    public void FetchAll(Action<RequestStatus, IReadOnlyList<SavedGameMetadata>?> onAnswer) =>
        Services.Script.Answer(ServiceRequest.FetchSavedGames, List, onAnswer);

    public void Open(string name, Action<SavedGameConflict> onConflict, Action<RequestStatus, SavedGameMetadata?> onAnswer)
    {
        var game = new SavedGameMetadata(name, IsOpen: true);
        RemoveTemporariesOnce(game);
        var scripted = Services.Script.ConflictOnNextOpen && (Services.Script.ConflictOnlyFor is not { } only || only == name);
        var unmerged = scripted ? null : Unmerged(game).Read();
        if (!scripted && unmerged is null)
        {
            Services.Script.Answer(ServiceRequest.OpenSavedGame, () => Stored(game).Exists ? game : Store(game, []), onAnswer);
            return;
        }

        Services.Script.ConflictOnNextOpen &= !scripted;
        var held = Stored(game).Read();
        var offered = unmerged is null || held is null || !Saw(game, held) ? held : unmerged;
        Platform.OnNextUpdate(() => onConflict(new SavedGameConflict(game, offered, game, Resolve)));

        void Resolve(SavedGameMetadata chosen, SavedGameUpdate update, byte[]? bytes) => Services.Script.Answer(
            ServiceRequest.OpenSavedGame,
            () =>
            {
                Store(chosen, bytes ?? []);
                ForgetUnmerged(chosen);
                return chosen;
            },
            Seeing<SavedGameMetadata>(game, () => bytes, onAnswer));
    }

    public void Read(SavedGameMetadata game, Action<RequestStatus, byte[]?> onAnswer)
    {
        byte[]? read = null;
        Services.Script.Answer(ServiceRequest.ReadSavedGame, () => read = Stored(game).Read(), Seeing(game, () => read, onAnswer));
    }

    public void Commit(SavedGameMetadata game, SavedGameUpdate update, byte[] bytes, Action<RequestStatus, SavedGameMetadata?> onAnswer) =>
        Services.Script.Answer(
            ServiceRequest.CommitSavedGame,
            () =>
            {
                // The copy that this commit goes over is one that the device never saw: it stands aside until the next open.
                if (Stored(game).Read() is { } held && Seen(game) is { } seen && seen != Digest(held) && !held.SequenceEqual(bytes))
                {
                    Unmerged(game).Write(held);
                }

                return Store(game, bytes) with { IsOpen = false };
            },
            Seeing<SavedGameMetadata>(game, () => bytes, onAnswer));

    public void Delete(SavedGameMetadata game, Action<RequestStatus> onAnswer) =>
        Services.Script.Answer(
            ServiceRequest.DeleteSavedGame,
            () =>
            {
                ForgetUnmerged(game);
                return Remove(game);
            },
            Seeing<SavedGameMetadata>(game, () => null, (status, _) => onAnswer(status)));

    private static IReadOnlyList<SavedGameMetadata> List()
    {
        var paths = Directory.Exists(Folder) ? Directory.GetFiles(Folder) : [];
        return [.. paths.Where(path => Path.GetExtension(path) != ".tmp" && AtomicFile.IsFile(path))
            .Order(StringComparer.Ordinal)
            .Select(path => new SavedGameMetadata(Path.GetFileName(path), IsOpen: false))];
    }

    private static StoredFile Stored(SavedGameMetadata game) => new(Folder, SafeName(game));

    private static StoredFile Unmerged(SavedGameMetadata game) => new(UnmergedFolder, SafeName(game));

    private static StoredFile SeenBy(SavedGameMetadata game) => new(SeenFolder, SafeName(game));

    private static string SafeName(SavedGameMetadata game) =>
        StoredFile.IsSafeName(game.Filename) ? game.Filename : throw new IOException($"[{game.Filename}] is not a plain name.");

    private static SavedGameMetadata Store(SavedGameMetadata game, byte[] bytes)
    {
        Stored(game).Write(bytes);
        return game;
    }

    private static void ForgetUnmerged(SavedGameMetadata game)
    {
        if (Unmerged(game).Exists)
        {
            Unmerged(game).Delete();
        }
    }

    private static SavedGameMetadata Remove(SavedGameMetadata game)
    {
        Stored(game).Delete();
        return game;
    }

    private static string Digest(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    /// <summary>The digest of the copy that this device last saw, or null when it saw none that it remembers.</summary>
    private static string? Seen(SavedGameMetadata game)
    {
        try
        {
            return SeenBy(game).Read() is { } seen ? System.Text.Encoding.ASCII.GetString(seen) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool Saw(SavedGameMetadata game, byte[] bytes) => Seen(game) == Digest(bytes);

    /// <summary>
    /// Answers as given, and once the answer is delivered a success, remembers the bytes that the device saw. A device that cannot
    /// write down what it saw goes on as one that never saw it, whose next commit meets a conflict at worst.
    /// </summary>
    private static Action<RequestStatus, T?> Seeing<T>(SavedGameMetadata game, Func<byte[]?> seen, Action<RequestStatus, T?> onAnswer)
        where T : class => (status, value) =>
    {
        if (status == RequestStatus.Success && Directory.Exists(SeenFolder))
        {
            try
            {
                if (seen() is { Length: > 0 } bytes)
                {
                    if (Seen(game) != Digest(bytes))
                    {
                        SeenBy(game).Write(System.Text.Encoding.ASCII.GetBytes(Digest(bytes)));
                    }
                }
                else if (SeenBy(game).Exists)
                {
                    SeenBy(game).Delete();
                }
            }
            catch (StorageRefusedException)
            {
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Info($"What this device saw of the saved game {game.Filename} could not be noted: {error.Message}");
            }
        }

        onAnswer(status, value);
    };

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
            SeenBy(game).RemoveTemporaries();
            Unmerged(game).RemoveTemporaries();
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
