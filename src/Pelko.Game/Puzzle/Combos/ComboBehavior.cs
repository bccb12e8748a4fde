namespace Pelko.Game;

/// <summary>Puts a combo display back into its pool when its animation is over.</summary>
public sealed class ComboBehavior : StateBehaviour
{
    public const string PoolName = "Combos";

    public override void OnStateExit(Animator animator, StateInfo state)
    {
        animator.Enabled = false;
        Pool.Named(PoolName).Despawn(animator.Node);
    }
}
