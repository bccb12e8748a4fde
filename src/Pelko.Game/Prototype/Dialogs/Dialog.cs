namespace Pelko.Game;

/// <summary>A dialog box under its name.</summary>
public sealed record Dialog(string name, Node dialogObject);
