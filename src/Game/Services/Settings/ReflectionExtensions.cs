/*
 * Asks Attribute.IsDefined, which honours inherit for properties too, where MemberInfo.IsDefined
 * ignores it.
 */
using System.Reflection;

namespace Pizza.Services;

/// <summary>Questions about annotations.</summary>
public static class ReflectionExtensions
{
    public static bool HasCustomAttribute<T>(this MemberInfo member, bool inherit) where T : Attribute =>
        Attribute.IsDefined(member, typeof(T), inherit);
}
