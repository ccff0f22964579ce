/*
 * Keeps assets by path in a service of the current Simulation, and finds them by exact path or by
 * folder. An asset must be registered before a lookup can return it, and paths are case-sensitive.
 */
namespace Tarnwick.Core.Runtime.Utils;

/// <summary>Finds assets by the slash-separated paths that they were registered under.</summary>
public static class RuntimeAssetUtils
{
    private static Dictionary<string, object> Assets => Simulation.Current.Service<Catalogue>().Assets;

    /// <summary>
    /// Registering a path again replaces its asset.
    /// </summary>
    public static void Register(string path, object asset) => Assets[path] = asset;

    public static object[] GetScriptableObjectsFromResources(string path)
    {
        // The closing slash keeps out longer neighbours: ui finds ui and ui/icon but not
        // uikit/icon. An empty path finds everything.
        var folder = path.Length == 0 ? "" : path.TrimEnd('/') + "/";
        return
        [
            .. Assets
                .Where(each => (each.Key + "/").StartsWith(folder, StringComparison.Ordinal))
                .Select(each => each.Value),
        ];
    }

    /// <summary>
    /// Gives null both for an unknown path and for an asset of another type.
    /// </summary>
    public static T? GetScriptableObjectFromResources<T>(string path)
        where T : class => Assets.GetValueOrDefault(path) as T;

    /// <summary>
    /// An element of another type makes the cast throw; null elements stay null.
    /// </summary>
    public static T?[]? GetScriptableObjectArray<T>(object?[]? objects)
        where T : class => objects.IsNullOrEmpty() ? null : Array.ConvertAll(objects, each => (T?)each);

    private sealed class Catalogue
    {
        public Dictionary<string, object> Assets { get; } = [];
    }
}
