namespace Playtest;

/// <summary>Finds this tool's shot sets and modes, so that adding one is a single new file.</summary>
internal static class Catalog
{
    public static IReadOnlyList<T> Of<T>() =>
        [
            .. typeof(Catalog)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
