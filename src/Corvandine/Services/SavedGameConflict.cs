namespace Corvandine.Framework20;

/// <summary>Two versions of a saved game met while opening it. <see cref="Resolve"/> takes the one to keep, with its bytes.</summary>
public sealed record SavedGameConflict(
    SavedGameMetadata ServiceMetadata,
    byte[]? ServiceData,
    SavedGameMetadata UnmergedMetadata,
    Action<SavedGameMetadata, SavedGameUpdate, byte[]?> Resolve);
