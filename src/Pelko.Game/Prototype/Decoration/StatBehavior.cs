namespace Pelko.Game;

/// <summary>The first prototype's marker for a statistic's counter, which the display's meters replaced. It has no operations.</summary>
public sealed class StatBehavior : Component;
