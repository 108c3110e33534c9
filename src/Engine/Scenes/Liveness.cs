/*
 * Extends nullable nodes and components with one test that fails for both null and destroyed ones.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pizza.Engine.Scenes;

/// <summary>A destroyed thing counts as absent.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
