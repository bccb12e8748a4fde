namespace Pelko.Engine;

/// <summary>Marks a plain object that belongs to one component, so that <see cref="Node.Clone"/> copies it instead of sharing it.</summary>
public interface IOwnedData;
