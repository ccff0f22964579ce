/*
 * Resolves types from text and reads or writes members of singletons. GetTypeByQualifiedName asks
 * the runtime for names it builds from the assembly list, while GetType and GetQualifiedName scan
 * the loaded types through Search. The singleton accessors first fetch the instance with
 * GetSingletonInstance, then look up the member on the given type. The caches belong to a service
 * of the current Simulation, not to static fields, and callers may replace them through the
 * properties.
 */
using System.Reflection;

namespace Tarnwick.Core.Runtime.Utils;

/// <summary>Finds types by name in the loaded assemblies, and reaches the members of singletons by name.</summary>
public static class ReflectionUtils
{
    /// <summary>
    /// FlattenHierarchy also finds public statics declared on a base class, such as an instance
    /// property on a generic singleton base.
    /// </summary>
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    public static List<string> AssemblyNames
    {
        get => State.AssemblyNames;
        set => State.AssemblyNames = value;
    }
    /// <summary>
    /// Holds two kinds of key: names as passed to GetTypeByQualifiedName, and the full
    /// assembly-qualified names that GetType adds.
    /// </summary>
    public static Dictionary<string, Type> TypeCache
    {
        get => State.Types;
        set => State.Types = value;
    }
    public static Dictionary<Assembly, List<string>> NameSpaceCache
    {
        get => State.NameSpaces;
        set => State.NameSpaces = value;
    }

    public static Assembly[] Assemblies
    {
        // Filled on the first read and then kept, so assemblies loaded later are missing until a
        // new array is set; setting an empty one makes the next read collect them again.
        get => State.Assemblies is { Length: > 0 } known ? known : State.Assemblies = GetAllAssemblies();
        set => State.Assemblies = value;
    }

    private static Caches State => Simulation.Current.Service<Caches>();

    public static Assembly[] GetAllAssemblies() => AppDomain.CurrentDomain.GetAssemblies();

    public static void PrintManifestResources() =>
        Array.ForEach(typeof(ReflectionUtils).Assembly.GetManifestResourceNames(), Log.Info);

    /// <summary>Tries the name as it is in every assembly, then inside a namespace named after each assembly.</summary>
    public static Type? GetTypeByQualifiedName(string name)
    {
        if (TypeCache.TryGetValue(name, out var cached))
            return cached;

        try
        {
            // Full assembly names are needed because Type.GetType, given a bare type name, looks
            // only in the calling assembly and the core library.
            AssemblyNames.AddRangeNoDuplicate([.. Assemblies.Select(assembly => assembly.FullName).OfType<string>()]);
            // For the name Foo and an assembly Game.Core, the first pass asks for Foo and the
            // second for Game.Core.Foo, both in that assembly. The first pass covers the whole
            // list before the second begins, and the lazy query stops at the first hit.
            var found = AssemblyNames
                .Select(assembly => $"{name},{assembly}")
                .Concat(AssemblyNames.Select(assembly => $"{assembly.Split(',')[0]}.{name},{assembly}"))
                .Select(Type.GetType)
                .FirstOrDefault(type => type is not null);
            // Only a hit is cached, so an unknown name is searched again on each call.
            return found is null ? null : TypeCache[name] = found;
        }
        catch (Exception exception)
        {
            // Type.GetType returns null for a type it cannot find but can still throw, for
            // instance when an assembly fails to load. That ends the search, and the remaining
            // candidates are not tried.
            Log.Error(
                $"QReflection - Get Type by Qualified Name : Can't find the type - {name} - with the exception.{exception}"
            );
            return null;
        }
    }

    /// <summary>
    /// Gives an empty string when nothing matches, and leaves TypeCache as it is.
    /// </summary>
    public static string GetQualifiedName(string name, string nameSpace = "") =>
        Search(name, nameSpace)?.AssemblyQualifiedName ?? "";

    /// <summary>The first type whose qualified name contains both texts.</summary>
    public static Type? GetType(string name, string nameSpace = "")
    {
        var type = Search(name, nameSpace);
        // The key is the full qualified name, so the entry serves GetTypeByQualifiedName when it
        // is given that name; this method scans again each time.
        if (type?.AssemblyQualifiedName is { } qualified)
            TypeCache.TryAdd(qualified, type);
        return type;
    }

    /// <summary>
    /// Worked out once per assembly; types outside a namespace add an empty string. The cached list
    /// itself is returned, so changing it changes the cache.
    /// </summary>
    public static List<string> GetNameSpaces(Assembly assembly) =>
        NameSpaceCache.GetValueOrDefault(assembly)
        ?? (NameSpaceCache[assembly] = [.. TypesOf(assembly).Select(type => type.Namespace ?? "").Distinct()]);

    /// <summary>
    /// The singleton member must be static, since it is read with no target. A null type, a missing
    /// member and a member holding null all give null.
    /// </summary>
    public static object? GetSingletonInstance(
        Type? type,
        string singletonName,
        bool singletonIsProperty = true,
        BindingFlags flags = PublicStatic
    ) =>
        singletonIsProperty
            ? type?.GetProperty(singletonName, flags)?.GetValue(null)
            : type?.GetField(singletonName, flags)?.GetValue(null);

    /// <summary>
    /// The flags apply only to the singleton member; the property itself is looked up with the
    /// defaults and so must be public.
    /// </summary>
    public static object? GetSingletonProperty(
        Type? type,
        string singletonName,
        string propertyName,
        bool singletonIsProperty = true,
        BindingFlags singletonFlags = PublicStatic
    ) =>
        GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags) is { } instance
            ? type?.GetProperty(propertyName)?.GetValue(instance)
            : null;

    public static object? GetSingletonField(
        Type? type,
        string singletonName,
        string fieldName,
        bool singletonIsProperty = true,
        BindingFlags singletonFlags = PublicStatic
    ) =>
        GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags) is { } instance
            ? type?.GetField(fieldName)?.GetValue(instance)
            : null;

    /// <summary>
    /// Returns true once the property is found and written, and false when the type, the instance
    /// or the property is missing. A property without a setter or a value of the wrong type makes
    /// SetValue throw.
    /// </summary>
    public static bool SetSingletonProperty(
        Type? type,
        string singletonName,
        string propertyName,
        object? value,
        bool singletonIsProperty = true,
        BindingFlags singletonFlags = PublicStatic
    )
    {
        var instance = GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags);
        var property = instance is null ? null : type?.GetProperty(propertyName);
        property?.SetValue(instance, value);
        return property is not null;
    }

    /// <summary>
    /// Works like SetSingletonProperty, but on a public field; nothing is written when the result
    /// is false.
    /// </summary>
    public static bool SetSingletonField(
        Type? type,
        string singletonName,
        string fieldName,
        object? value,
        bool singletonIsProperty = true,
        BindingFlags singletonFlags = PublicStatic
    )
    {
        var instance = GetSingletonInstance(type, singletonName, singletonIsProperty, singletonFlags);
        var field = instance is null ? null : type?.GetField(fieldName);
        field?.SetValue(instance, value);
        return field is not null;
    }

    /// <summary>
    /// Both tests are case-sensitive substring matches on the whole qualified name, assembly part
    /// included. Pair therefore also matches PairIntLong, and the order of assemblies and types
    /// decides which is returned. An empty nameSpace matches every type.
    /// </summary>
    private static Type? Search(string name, string nameSpace) =>
        Assemblies
            .SelectMany(TypesOf)
            .FirstOrDefault(type =>
                type.AssemblyQualifiedName is { } qualified && qualified.Contains(name) && qualified.Contains(nameSpace)
            );

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // When some types fail to load, the exception's array has null in their places; OfType
            // drops those and keeps the rest.
            return partly.Types.OfType<Type>();
        }
    }

    private sealed class Caches
    {
        public List<string> AssemblyNames { get; set; } = [];
        public Dictionary<string, Type> Types { get; set; } = [];
        public Dictionary<Assembly, List<string>> NameSpaces { get; set; } = [];
        public Assembly[]? Assemblies { get; set; }
    }
}
