namespace Pelko.Game;

/// <summary>
/// The first prototype's tile, from before the board took over. It answers no step, frame or press, so a scene that still holds
/// one cannot reach the board through it.
/// </summary>
public sealed class OldBlockBehavior : Component;
