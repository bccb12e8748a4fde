/*
 * Fills a clear cell with an effect that never ages.
 */
namespace Pelko.Game;

/// <summary>A clear cell.</summary>
public sealed class EmptyBFEffect() : BattlefieldEffect(Effect.None, null, 1)
{
    public override void Entropy() { }
}
