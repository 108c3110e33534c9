/*
 * Keeps the live components that override one hook sorted by call order, and calls the hook on
 * them. SceneGraph adds and removes them as liveness changes; reflection decides membership once
 * per type.
 */
using System.Reflection;

namespace Pizza.Engine.Scenes;

/// <summary>The live components that override one hook, in calling order.</summary>
sealed class HookList(Hook hook)
{
    readonly Dictionary<Type, bool> overrides = [];
    readonly List<Component> members = [];
    readonly List<Component> calling = [];

    public void Add(Component component)
    {
        if (IsOverriddenBy(component.GetType()))
        {
            // The component must not be listed yet: a failed search returns the complement of its
            // insertion index.
            members.Insert(~members.BinarySearch(component, Component.CallOrder), component);
        }
    }

    public void Remove(Component component)
    {
        if (IsOverriddenBy(component.GetType()))
        {
            members.RemoveAt(members.BinarySearch(component, Component.CallOrder));
        }
    }

    public void Call()
    {
        var isStepHook = hook is not (Hook.Paused or Hook.Quit);
        // Hooks may change the members, so the loop walks a snapshot and checks liveness again
        // before each call.
        calling.AddRange(members);
        for (var i = 0; i < calling.Count; i++)
        {
            var component = calling[i];
            if (component.IsLive && (!isStepHook || (component.HasBegun && !component.Node.IsHeld)))
            {
                component.Call(hook);
            }
        }

        calling.Clear();
    }

    bool IsOverriddenBy(Type type)
    {
        if (!overrides.TryGetValue(type, out var result))
        {
            Type[] parameters = hook == Hook.Paused ? [typeof(bool)] : [];
            // Update looks up OnUpdate; a type without an override finds the one that Component
            // declares.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            result = overrides[type] = method?.DeclaringType != typeof(Component);
        }

        return result;
    }
}
