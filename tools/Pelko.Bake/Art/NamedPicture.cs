namespace Pelko.Bake;

/// <summary>A picture under the name that the game asks for. The first pose also answers to an alias with no pose in it.</summary>
internal sealed record NamedPicture(string Name, Picture Picture, string? Alias = null);
