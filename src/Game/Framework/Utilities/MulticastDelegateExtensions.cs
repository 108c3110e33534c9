using System.Diagnostics.CodeAnalysis;

namespace Pizza.Framework;

/// <summary>Questions about callback lists.</summary>
public static class MulticastDelegateExtensions
{
    /// <summary>A callback list becomes null when its last subscriber leaves, so empty and absent are the same.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this MulticastDelegate? callbacks) => callbacks is null;
}
