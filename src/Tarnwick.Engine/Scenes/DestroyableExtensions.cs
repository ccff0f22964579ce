using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Engine.Scenes;

public static class DestroyableExtensions
{
    /// <summary>The null test for engine objects: false for none and for one that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? subject) => subject is { IsDestroyed: false };
}
