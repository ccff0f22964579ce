/*
 * Caches, for each component class, which steps it overrides and which of its fields are marked as
 * wired. `Component.Attach` fetches the entry through `Of`; `Lifecycle` then picks step lists by
 * the flags, and calls `CheckWiring` before the component first wakes.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Engine.Scenes;

/// <summary>What reflection says about a component class, looked up once so that frames need none.</summary>
internal sealed class ComponentTraits
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    private readonly FieldInfo[] wiredFields;

    private ComponentTraits(Type type)
    {
        HasStart = Overrides(type, "OnStart");
        HasFrame = Overrides(type, "OnFrame");
        HasLateFrame = Overrides(type, "OnLateFrame");
        HasPhysics = Overrides(type, "OnPhysicsStep");
        wiredFields = [.. type.GetFields(Members).Where(field => field.IsDefined(typeof(WiredAttribute)))];
    }

    public bool HasStart { get; }
    public bool HasFrame { get; }
    public bool HasLateFrame { get; }
    public bool HasPhysics { get; }

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static each => new ComponentTraits(each));

    public void CheckWiring(Component component)
    {
        foreach (var field in wiredFields)
        {
            if (field.GetValue(component) is null)
                throw new ContentException($"{component}: the field '{field.Name}' is not wired.");
        }
    }

    /// <summary>
    /// The lookup finds the most derived version, so an override inherited from a class in between
    /// counts too. Steps are named by strings: one renamed in `Component` but not here would be
    /// looked up as null, and the constructor would throw.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, Members, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
