namespace Corvandine.Framework20;

/// <summary>On the desktop the content is installed with the program, so its folder stands for the expansion file.</summary>
internal sealed class LocalExpansionFiles : IExpansionFileService
{
    public string GetExpansionFolder() => AppContext.BaseDirectory;

    public string GetMainFilePath(string expansionFolder) => Directory.Exists(Content.Folder) ? Content.Folder : "";

    public void Fetch() => Log.Error("The game's content is missing. Please install the game again.");
}
