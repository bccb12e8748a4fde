/*
 * Adds two rules to the shared blobby set-up: Attack for Cause.Primed, Prime for Cause.CanAttack.
 */
namespace Pelko.Game;

/// <summary>The blobby without a spell.</summary>
public sealed class GreenBlobbyEnemy : BlobbyEnemy
{
    public override void Init()
    {
        base.Init();
        AddRule(Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanAttack, Prime, Cause.Primed);
    }
}
