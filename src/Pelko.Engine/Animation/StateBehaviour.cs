namespace Pelko.Engine;

/// <summary>Callbacks on one state of an animator. A copy of the animator gets copies of them.</summary>
public abstract class StateBehaviour : IOwnedData
{
    public virtual void OnStateEnter(Animator animator, StateInfo state) { }

    public virtual void OnStateUpdate(Animator animator, StateInfo state) { }

    public virtual void OnStateExit(Animator animator, StateInfo state) { }
}
