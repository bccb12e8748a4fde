namespace Pelko.Engine;

/// <summary>
/// A small state machine of motions. It starts in its first state whenever its node is activated, and holds still while disabled.
/// Motions are handed the node, so that a copy of the animator moves its own.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorState> states = [];
    private readonly List<Transition> transitions = [];
    private readonly List<string> flags = [];
    private readonly List<string> triggers = [];
    private AnimatorState? current;
    private Tween? motion;
    private float length;
    private float time;
    private int startedInActivation;

    public StateInfo Current => new(current?.Name ?? "", length, length > 0 ? time / length : 1);

    /// <summary>Adds a state that plays a tween, or holds still, and then goes on to <paramref name="next"/> if there is one.</summary>
    public Animator State(string name, Func<Node, Tween>? motion = null, string? next = null, StateBehaviour? behaviour = null) =>
        Add(new AnimatorState(name, next, behaviour) { Motion = motion });

    /// <summary>Adds a state that poses the node from a time that runs from 0 to 1 in each pass.</summary>
    public Animator State(
        string name, float seconds, Action<Node, float> pose, bool loops = false, string? next = null, StateBehaviour? behaviour = null) =>
        Add(new AnimatorState(name, next, behaviour) { Pose = pose, Length = seconds, Loops = loops });

    /// <summary>Goes to a state when a trigger is set, from any state unless one is named.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) => Add(new Transition(trigger, null, from, to));

    /// <summary>Goes to a state while a flag has a value, from any other state unless one is named.</summary>
    public Animator OnFlag(string flag, bool value, string to, string? from = null) => Add(new Transition(flag, value, from, to));

    public bool GetFlag(string flag) => flags.Contains(flag);

    public void SetFlag(string flag, bool value) => Set(flags, flag, value);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void ResetTrigger(string trigger) => Set(triggers, trigger, false);

    public void SetTrigger(string trigger) => Set(triggers, trigger, true);

    /// <summary>Leaves the present state for the named one at once.</summary>
    public void Play(string name)
    {
        var next = states.Find(state => state.Name == name) ?? throw new ArgumentException($"'{Node}' has no animator state '{name}'.");
        var (left, info) = (current, Current);
        current = null;
        motion?.Kill();
        left?.Behaviour?.OnStateExit(this, info);
        // The exit callback may have put the node away, or chosen a state itself.
        if (current is null && IsRunning)
        {
            Enter(next);
        }
    }

    /// <summary>Clears flags and triggers and starts over, without an exit callback.</summary>
    public void Rebind()
    {
        flags.Clear();
        triggers.Clear();
        Restart();
    }

    protected internal override void OnCreate() => current = null;

    protected internal override void OnEnable()
    {
        if (current is null || startedInActivation != Node.Activations)
        {
            Restart();
        }
    }

    protected internal override void OnDisable()
    {
        if (!Node.IsActiveInTree)
        {
            triggers.Clear();
        }
    }

    protected internal override void OnUpdate()
    {
        if (current is null)
        {
            Restart();
        }
        TakeTransition();
        if (current is not { } state)
        {
            return;
        }
        time += Time.Delta;
        Show(state, Time.Delta);
        if (IsIn(state))
        {
            state.Behaviour?.OnStateUpdate(this, Current);
        }
        if (IsIn(state) && time >= length && state.Next is { } next)
        {
            Play(next);
        }
    }

    private static void Set(List<string> names, string name, bool value)
    {
        names.Remove(name);
        if (value)
        {
            names.Add(name);
        }
    }

    private Animator Add(AnimatorState state)
    {
        states.Add(state);
        return this;
    }

    private Animator Add(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    private bool IsIn(AnimatorState state) => IsRunning && ReferenceEquals(current, state);

    private void Restart()
    {
        current = null;
        motion?.Kill();
        if (states.Count > 0 && IsRunning)
        {
            Enter(states[0]);
        }
    }

    private void TakeTransition()
    {
        foreach (var (parameter, value, from, to) in transitions)
        {
            var applies = from is null || from == current?.Name;
            if (applies && (value is null ? triggers.Remove(parameter) : GetFlag(parameter) == value && to != current?.Name))
            {
                Play(to);
                return;
            }
        }
    }

    private void Enter(AnimatorState state)
    {
        (current, time, startedInActivation) = (state, 0, Node.Activations);
        motion = state.Motion?.Invoke(Node);
        motion?.IsDriven = true;
        length = motion?.Duration ?? state.Length;
        state.Behaviour?.OnStateEnter(this, Current);
        if (IsIn(state))
        {
            Show(state, 0);
        }
    }

    private void Show(AnimatorState state, float seconds)
    {
        // A finished pose is shown once more and then left alone, so that other code may move the node.
        if (state.Pose is { } pose && (state.Loops || time - seconds <= length))
        {
            pose(Node, state.Loops ? Current.NormalizedTime % 1 : MathF.Min(Current.NormalizedTime, 1));
        }
        motion?.Advance(seconds);
    }

    /// <summary>Without a value the parameter is a trigger.</summary>
    private readonly record struct Transition(string Parameter, bool? Value, string? From, string To);
}
