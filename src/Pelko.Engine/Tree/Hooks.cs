/*
 * Works out which hooks a component's type overrides and lists the component for those alone, so
 * no frame spends calls on empty ones. Enlist queues a component that still needs its OnStart and
 * offers it to the three hook lists, and RunStarts empties that queue. A HookList calls only
 * components with HasStarted set, so a queued one gets no per-frame hook until RunStarts has
 * reached it.
 */
using System.Reflection;

namespace Pelko.Engine;

/// <summary>Knows which running components want which per-frame hook.</summary>
internal sealed class Hooks
{
    private static readonly Dictionary<Type, HookKind> overridesByType = [];

    private readonly Queue<Component> unstarted = [];

    public HookList FixedUpdates { get; } = new(HookKind.FixedUpdate, static component => component.OnFixedUpdate());
    public HookList Updates { get; } = new(HookKind.Update, static component => component.OnUpdate());
    public HookList LateUpdates { get; } = new(HookKind.LateUpdate, static component => component.OnLateUpdate());

    public static bool TakesPointer(Component component) => (OverridesOf(component.GetType()) & HookKind.Pointer) != 0;

    public void Enlist(Component component)
    {
        var overridden = OverridesOf(component.GetType());
        // A type without its own OnStart counts as started at once. The |= keeps an earlier start,
        // so enlisting a component again doesn't start it twice.
        component.HasStarted |= (overridden & HookKind.Start) == 0;
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
        }
        FixedUpdates.Enlist(component, overridden);
        Updates.Enlist(component, overridden);
        LateUpdates.Enlist(component, overridden);
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component enlisted twice before its start is queued twice but started once. One
            // that has stopped running is dropped unstarted, and Enlist queues it anew.
            if (component is { IsRunning: true, HasStarted: false })
            {
                // Set before the hook, so enlisting the component again from inside OnStart
                // doesn't requeue it.
                component.HasStarted = true;
                Guard.Run(component, static starting => starting.OnStart());
            }
        }
    }

    private static HookKind OverridesOf(Type type)
    {
        if (!overridesByType.TryGetValue(type, out var kinds))
        {
            overridesByType[type] = kinds =
                Overridden(type, nameof(Component.OnStart), HookKind.Start)
                | Overridden(type, nameof(Component.OnFixedUpdate), HookKind.FixedUpdate)
                | Overridden(type, nameof(Component.OnUpdate), HookKind.Update)
                | Overridden(type, nameof(Component.OnLateUpdate), HookKind.LateUpdate)
                | Overridden(type, nameof(Component.OnPointerDown), HookKind.Pointer)
                | Overridden(type, nameof(Component.OnPointerUp), HookKind.Pointer)
                | Overridden(type, nameof(Component.OnPointerClick), HookKind.Pointer)
                | Overridden(type, nameof(Component.OnPointerEnter), HookKind.Pointer);
        }
        return kinds;
    }

    private static HookKind Overridden(Type type, string method, HookKind kind)
    {
        // This finds the most derived version, so Component as the declaring type means that
        // nothing below it overrides the hook.
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return found?.DeclaringType == typeof(Component) ? HookKind.None : kind;
    }
}
