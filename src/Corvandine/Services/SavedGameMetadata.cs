namespace Corvandine.Framework20;

/// <summary>Names a saved game. Only an open one can be read, committed or deleted.</summary>
public sealed record SavedGameMetadata(string Filename, bool IsOpen);
