namespace Pelko.Engine;

/// <summary>How far a state has played. The normalised time is 1 after one pass and keeps rising.</summary>
public readonly record struct StateInfo(string Name, float Length, float NormalizedTime);
