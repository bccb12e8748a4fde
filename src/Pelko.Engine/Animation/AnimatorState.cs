namespace Pelko.Engine;

/// <summary>One state of an <see cref="Animator"/>: its motion, which is a tween or a function of time, and what follows it.</summary>
internal sealed record AnimatorState(string Name, string? Next, StateBehaviour? Behaviour) : IOwnedData
{
    public Func<Node, Tween>? Motion { get; init; }
    public Action<Node, float>? Pose { get; init; }
    public float Length { get; init; }
    public bool Loops { get; init; }
}
