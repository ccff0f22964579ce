/*
 * Adds dictionary helpers that differ in how they treat existing keys and nulls. The two adding
 * methods keep an existing value and return false for a null dictionary or key, whereas
 * AddOrUpdate overwrites and throws on either null.
 */
namespace Tarnwick.Core.Runtime.Extensions;

public static class DictionaryExtenstions
{
    public static bool AddIfKeyNotPresent<TKey, TValue>(this Dictionary<TKey, TValue>? dict, TKey? key, TValue value)
        where TKey : notnull => dict is not null && key is not null && dict.TryAdd(key, value);

    public static bool TryAddKey<TKey, TValue>(this Dictionary<TKey, TValue>? dict, TKey? key, TValue value)
        where TKey : notnull => dict.AddIfKeyNotPresent(key, value);

    public static void AddOrUpdate<TKey, TValue>(this Dictionary<TKey, TValue> dict, TKey key, TValue value)
        where TKey : notnull => dict[key] = value;
}
