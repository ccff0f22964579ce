/*
 * Fixes Pair to an int key and a long value, both 0 unless given.
 */
namespace Tarnwick.Core.Runtime.Utils;

public sealed class PairIntLong(int key = 0, long value = 0) : Pair<int, long>(key, value);
