namespace Pelko.Bake;

/// <summary>A file that a job wrote.</summary>
/// <param name="File">Its path, relative to the output folder.</param>
/// <param name="Note">One line remembered with it, so that an index can be rewritten without baking again.</param>
public sealed record BakeOutput(string File, string Note = "");
