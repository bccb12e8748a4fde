namespace Corvandine.Framework20;

/// <summary>Finds the bulk of the game's content, which some stores deliver apart from the program.</summary>
public interface IExpansionFileService
{
    /// <summary>Empty when the storage is not available.</summary>
    string? GetExpansionFolder();

    /// <summary>Empty when the file is absent.</summary>
    string? GetMainFilePath(string expansionFolder);

    void Fetch();
}
