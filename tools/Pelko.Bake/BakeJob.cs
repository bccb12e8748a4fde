namespace Pelko.Bake;

/// <summary>The work that one source file asks for.</summary>
/// <param name="Source">The file that errors are blamed on. Its path is the job's identity.</param>
/// <param name="Dependencies">Other files whose change, arrival or removal makes the job stale.</param>
/// <param name="Make">Writes the outputs and lists them. It runs beside other jobs, on any thread.</param>
public sealed record BakeJob(string Source, IReadOnlyList<string> Dependencies, Func<IReadOnlyList<BakeOutput>> Make);
