namespace Pelko.Engine;

/// <summary>The components that take one per-frame hook. Those that have stopped running drop out as the list is walked.</summary>
internal sealed class HookList(HookKind kind, Action<Component> hook)
{
    private readonly List<Component> members = [];

    public void Enlist(Component component, HookKind overridden)
    {
        if ((overridden & ~component.ListedIn & kind) != 0)
        {
            component.ListedIn |= kind;
            members.Add(component);
        }
    }

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~kind;
                continue;
            }
            members[kept++] = component;
            if (component.HasStarted)
            {
                Guard.Run(component, hook);
            }
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
