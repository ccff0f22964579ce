/*
 * Holds a changeable key and value, each its type's default unless given.
 */
namespace Tarnwick.Core.Runtime.Utils;

public class Pair<TKey, TValue>(TKey? key = default, TValue? value = default)
{
    public TKey? Key { get; set; } = key;
    public TValue? Value { get; set; } = value;
}
