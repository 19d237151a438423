/*
 * Offered components wait in arrivals until Run merges them by priority, calls the hook on the
 * started ones and drops the disabled.
 */
using System.Reflection;

namespace Trundale.Platform.Scenes;

/// <summary>The enabled components that override one recurring hook, in running order.</summary>
internal sealed class HookList(Hooks hook)
{
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component> members = [];
    private readonly List<Component> arrivals = [];

    public void Offer(Component component)
    {
        if ((component.ListedIn & hook) != 0 || !IsOverriddenBy(component.GetType()))
            return;
        component.ListedIn |= hook;
        arrivals.Add(component);
    }

    public void Run()
    {
        // Offer touches only arrivals, so a hook that enables components cannot shift members
        // during the loop.
        foreach (var arrival in arrivals)
            members.InsertByPriority(arrival);
        arrivals.Clear();

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsActiveAndEnabled)
            {
                // Clearing the bit lets Offer list the component again once it is re-enabled.
                component.ListedIn &= ~hook;
                continue;
            }
            // Compacts in place: of A, B, C with B disabled, C moves to index 1 and one tail entry
            // goes.
            members[kept++] = component;
            if (component.HasStarted)
                component.Call(hook);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!overriders.TryGetValue(type, out var overrides))
        {
            // Hook names must match their methods, as Frame does OnFrame; an override's declaring
            // type is the subclass.
            overriders[type] = overrides = type.GetMember($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic)
                .Any(member => member.DeclaringType != typeof(Component));
        }
        return overrides;
    }
}
