namespace Pelko.Game;

/// <summary>An animation state's behaviour from the first prototype, whose props were once bodies. Entering the state does nothing.</summary>
public sealed class makeKinematic : StateBehaviour;
