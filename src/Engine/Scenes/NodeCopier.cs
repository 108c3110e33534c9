/*
 * Duplicates a node branch in two passes. CopyBranch first builds all the new nodes and components
 * and records each original with its copy; Rewire then replaces the reference fields of each new
 * component through Map, which looks up that record. The second pass needs the record complete,
 * since a component may refer to any part of the branch.
 */
using System.Collections;
using System.Reflection;

namespace Pizza.Engine.Scenes;

/// <summary>
/// Copies a live branch. Components keep their field values, with arrays, lists and dictionaries of their own; assets and all
/// other objects stay shared unless the component lets go of them in <c>OnCopied</c>.
/// </summary>
sealed class NodeCopier
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node original)
    {
        // Waking waits until the batch ends on return, so creation and enabling hooks see rewired
        // fields and run after OnCopied.
        using var batch = original.App.Graph.DeferHooks();
        var copier = new NodeCopier();
        var copy = copier.CopyBranch(original, null);
        var components = copy.GetAllInChildren<Component>(includeInactive: true);
        components.ForEach(copier.Rewire);
        components.ForEach(component => component.Call(Hook.Copied));
        return copy;
    }

    Node CopyBranch(Node original, Node? parent)
    {
        var copy = new Node(original.Name, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            RunsWhileHeld = original.RunsWhileHeld,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;
        foreach (var child in original.Children)
        {
            CopyBranch(child, copy);
        }

        foreach (var component in original.Components)
        {
            copies[component] = copy.AddCopyOf(component);
        }

        return copy;
    }

    void Rewire(Component component)
    {
        // Reflection does not return a base class's private fields, so each level is read
        // separately, stopping before Component's own.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
            {
                field.SetValue(component, Map(field.GetValue(component)));
            }
        }
    }

    /// <summary>
    /// The order matters: a reference into the branch becomes its copy before the collection cases
    /// are tried. Routines become null, and arrays of several dimensions stay shared.
    /// </summary>
    object? Map(object? value) => value switch
    {
        null or Routine => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
        Array { Rank: 1 } array => MapItems((IList)array.Clone()),
        IList list when Is(list, typeof(List<>)) => MapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        IDictionary map when Is(map, typeof(Dictionary<,>)) => MapEntries(map),
        _ => value,
    };

    static bool Is(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    /// <summary>
    /// A handler bound to a copied object is bound to the copy instead; static handlers and those
    /// with targets outside the branch stay as they are.
    /// </summary>
    Delegate Retarget(Delegate handler) =>
        handler.Target is { } target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
            : handler;

    /// <summary>
    /// Overwrites the items in place, so callers pass a fresh clone. Nested collections are copied
    /// too, through Map.
    /// </summary>
    IList MapItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Map(items[i]);
        }

        return items;
    }

    IDictionary MapEntries(IDictionary original)
    {
        // Keys may be nodes or components of the branch, so entries are added anew under their
        // mapped keys.
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
        {
            copy[Map(entry.Key)!] = Map(entry.Value);
        }

        return copy;
    }
}
