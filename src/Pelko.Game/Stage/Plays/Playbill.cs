namespace Pelko.Game;

/// <summary>A play's length, the name of the score that was written to it, and its script.</summary>
public sealed record Playbill(float Seconds, string Score, Action<PuppetPlay> Script);
