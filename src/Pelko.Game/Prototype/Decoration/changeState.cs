namespace Pelko.Game;

/// <summary>Calls a method of the animated node, by name, when its state is entered.</summary>
public sealed class changeState(string message) : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo state) => animator.Node.SendMessage(message);
}
