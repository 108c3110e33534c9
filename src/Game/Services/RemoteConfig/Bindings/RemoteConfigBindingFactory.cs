/*
 * Turns a reflected field or property into a typed binding. Both public overloads reduce the
 * member to its type, its present value and a setter closure, and the private overload chooses the
 * binding from those. The binding reads its remote value through Read when it is updated, not when
 * it is created.
 */
using System.Reflection;

namespace Pizza.Services;

/// <summary>Picks the binding for a member by its type. The member's present value becomes the default.</summary>
public static class RemoteConfigBindingFactory
{
    public static RemoteConfigBinding Create(string key, Component component, FieldInfo member) =>
        Create(key, member.FieldType, member.GetValue(component), value => member.SetValue(component, value));

    public static RemoteConfigBinding Create(string key, Component component, PropertyInfo member) =>
        Create(key, member.PropertyType, member.GetValue(component), value => member.SetValue(component, value));

    /// <summary>
    /// A boxed null matches no value arm, so a null string is recognised by its declared type and
    /// becomes "". An int travels as a long and keeps its low 32 bits on the way back: 4294967297
    /// arrives as 1.
    /// </summary>
    static RemoteConfigBinding Create(string key, Type type, object? present, Action<object> set) => present switch
    {
        bool value => new RemoteConfigBindingBool(key, value, name => Read(name).Bool, remote => set(remote)),
        float value => new RemoteConfigBindingDouble(key, value, name => Read(name).Double, remote => set((float)remote)),
        double value => new RemoteConfigBindingDouble(key, value, name => Read(name).Double, remote => set(remote)),
        int value => new RemoteConfigBindingLong(key, value, name => Read(name).Long, remote => set(unchecked((int)remote))),
        long value => new RemoteConfigBindingLong(key, value, name => Read(name).Long, remote => set(remote)),
        _ when type == typeof(string) => new RemoteConfigBindingString(key, present as string ?? "", name => Read(name).Text, set),
        _ => throw new NotSupportedException("RemoteConfigBinding currently doesn't support " + type.Name),
    };

    static RemoteValue Read(string key) => App.Current.Get<IRemoteConfig>().GetValue(key);
}
