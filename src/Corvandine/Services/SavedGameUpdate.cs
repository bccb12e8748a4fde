namespace Corvandine.Framework20;

/// <summary>What a service shows beside a saved game; a part left null stays as it is.</summary>
public sealed record SavedGameUpdate(TimeSpan? PlayedTime = null, string? Description = null, byte[]? CoverImage = null);
