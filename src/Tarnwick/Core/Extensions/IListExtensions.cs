using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Core.Runtime.Extensions;

public static class IListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) =>
        list is null || list.Count == 0;

    /// <summary>A uniform shuffle, in place.</summary>
    public static void Shuffle<T>(this IList<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
            ts.Swap(i, Rng.Range(i, ts.Count));
    }

    /// <summary>Draws until an item passes or the draws run out, and returns the last one drawn either way.</summary>
    public static T? GetRandomItemInList<T>(this IList<T>? itemList, int randomCountMax, Predicate<T> selectCondition)
    {
        if (itemList is null || itemList.Count == 0)
            return default;

        for (var draws = 1; ; draws++)
        {
            var item = itemList[Rng.Range(0, itemList.Count)];
            if (selectCondition(item) || draws >= randomCountMax)
                return item;
        }
    }

    /// <summary>Appends, in order, the items that the list does not hold yet.</summary>
    public static void AddRangeNoDuplicate<T>(this IList<T> itemList, IList<T> addedList)
    {
        ArgumentNullException.ThrowIfNull(itemList);
        ArgumentNullException.ThrowIfNull(addedList);
        foreach (var item in addedList)
        {
            if (!itemList.Contains(item))
                itemList.Add(item);
        }
    }

    public static void AddRangeNoDuplicate2<T>(this IList<T> itemList, IList<T> addedList) =>
        itemList.AddRangeNoDuplicate(addedList);

    /// <summary>Appends the value, first dropping the oldest one of a full list.</summary>
    public static void AddValueToList(this List<int>? itemList, int maximumListCount, bool isAddList, int value)
    {
        if (!isAddList || itemList is null)
            return;

        if (itemList.Count >= maximumListCount)
            itemList.RemoveAt(0);
        itemList.Add(value);
    }

    internal static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
