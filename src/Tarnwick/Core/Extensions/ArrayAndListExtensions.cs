namespace Tarnwick.Core.Runtime.Extensions;

public static class ArrayAndListExtensions
{
    /// <summary>A cyclic shuffle, in place: no element stays where it was.</summary>
    public static void ShuffleList<T>(this List<T> list)
    {
        for (var n = list.Count - 1; n > 0; n--)
            list.Swap(n, Rng.Range(0, n));
    }
}
