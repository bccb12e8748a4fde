namespace Pelko.Game;

/// <summary>Props of which a room shows at most <paramref name="maxOptions"/>.</summary>
public sealed record DecorationGroup(int maxOptions, IReadOnlyList<Node> decoration);
