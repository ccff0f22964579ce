/*
 * Raises an int to a power as a BigInteger; a negative exponent counts as 0 and gives 1.
 */
namespace Tarnwick.Core.Runtime.Utils;

public static class MathUtils
{
    public static BigInteger PowBigInt(int f, int p) => BigInteger.Pow(f, Math.Max(0, p));
}
