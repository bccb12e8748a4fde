/*
 * Lets tests read the order of a component's hooks as words, by passing each one to a callback
 * that is usually Heard.Add.
 */
namespace Pelko.Engine.Tests;

/// <summary>Reports its lifecycle and pointer hooks as "name.hook".</summary>
internal sealed class Probe(string name, Action<string> report) : Component
{
    public Action? Created { get; init; }

    protected override void OnCreate()
    {
        report($"{name}.create");
        // Runs after "create" is reported and before "enable", so a test can look at the world in
        // between.
        Created?.Invoke();
    }

    protected override void OnEnable() => report($"{name}.enable");

    protected override void OnDisable() => report($"{name}.disable");

    protected override void OnDestroy() => report($"{name}.destroy");

    protected override void OnPointerClick() => report($"{name}.click");
}
