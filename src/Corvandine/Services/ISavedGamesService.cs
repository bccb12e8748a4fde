namespace Corvandine.Framework20;

/// <summary>The signed-in player's saved games. Call it on the main thread.</summary>
public interface ISavedGamesService
{
    void FetchAll(Action<RequestStatus, IReadOnlyList<SavedGameMetadata>?> onAnswer);

    /// <summary>Creates the saved game if there is none, and may be repeated. After a conflict it answers once that is resolved.</summary>
    void Open(string name, Action<SavedGameConflict> onConflict, Action<RequestStatus, SavedGameMetadata?> onAnswer);

    void Read(SavedGameMetadata game, Action<RequestStatus, byte[]?> onAnswer);

    void Commit(SavedGameMetadata game, SavedGameUpdate update, byte[] bytes, Action<RequestStatus, SavedGameMetadata?> onAnswer);

    /// <summary>Answers with a success only once the saved game is gone.</summary>
    void Delete(SavedGameMetadata game, Action<RequestStatus> onAnswer);
}
