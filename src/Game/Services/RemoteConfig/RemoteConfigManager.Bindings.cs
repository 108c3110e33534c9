/*
 * Connects annotated component members to remote keys. Registration finds the members by
 * reflection, stores one binding per key and passes the collected defaults to the SDK.
 * UpdateBindings then copies the remote values into the members, which ActivateFetched triggers
 * after an activation.
 */
using System.Reflection;

namespace Pizza.Services;

public sealed partial class RemoteConfigManager
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Dictionary<string, object> defaults = [];
    /// <summary>
    /// Holds one binding per key, so a later member with the same key takes the place of the
    /// earlier one.
    /// </summary>
    readonly Dictionary<string, RemoteConfigBinding> remoteConfigBindings = [];
    /// <summary>
    /// Caches the reflection result, because the annotated members of a type cannot change during a
    /// run.
    /// </summary>
    readonly Dictionary<Type, MemberInfo[]> remoteConfigMemberInfoPerType = [];

    public void RegisterRemoteConfigValuesInCurrentScene() => RegisterRemoteConfigValuesInScene(Scene.Roots);

    /// <summary>Binds the annotated members of the components on a scene's roots; their children are not searched.</summary>
    public void RegisterRemoteConfigValuesInScene(IEnumerable<Node> sceneRoots)
    {
        foreach (var component in sceneRoots.SelectMany(root => root.Components))
        {
            foreach (var member in BoundMembersOf(component.GetType()))
            {
                var key = member.GetCustomAttribute<RemoteConfigValueAttribute>()?.Key ?? member.Name;
                // Creating the binding also writes the member's present value back through its
                // setter.
                remoteConfigBindings[key] = member is FieldInfo field
                    ? RemoteConfigBindingFactory.Create(key, component, field)
                    : RemoteConfigBindingFactory.Create(key, component, (PropertyInfo)member);
            }
        }

        SetDefaults();
    }

    /// <summary>
    /// Can be called repeatedly: each binding adds its default once, while the whole accumulated
    /// dictionary goes to the SDK every time.
    /// </summary>
    public void SetDefaults()
    {
        foreach (var binding in remoteConfigBindings.Values)
        {
            binding.RegisterSelfWith(defaults);
        }

        Sdk.SetDefaults(defaults);
    }

    void UpdateBindings()
    {
        foreach (var binding in remoteConfigBindings.Values)
        {
            binding.UpdateValue();
        }
    }

    /// <summary>
    /// A type without RemoteConfigurable yields nothing, even if its members carry
    /// RemoteConfigValue. Private members declared in a base class are not found, since reflection
    /// on the derived type leaves them out.
    /// </summary>
    MemberInfo[] BoundMembersOf(Type type)
    {
        if (!type.HasCustomAttribute<RemoteConfigurableAttribute>(inherit: true))
        {
            return [];
        }

        if (!remoteConfigMemberInfoPerType.TryGetValue(type, out var members))
        {
            MemberInfo[] all = [.. type.GetFields(AnyInstance), .. type.GetProperties(AnyInstance)];
            members = [.. all.Where(member => member.HasCustomAttribute<RemoteConfigValueAttribute>(inherit: true))];
            remoteConfigMemberInfoPerType[type] = members;
        }

        return members;
    }
}
