using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Engine;

/// <summary>The one test of whether a scene member can still be used.</summary>
public static class Liveness
{
    /// <summary>Whether the reference is set and what it points to has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneMember? member) => member is { IsDestroyed: false };
}
