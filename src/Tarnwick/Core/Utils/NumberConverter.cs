using System.Globalization;

namespace Tarnwick.Core.Runtime.Utils;

/// <summary>Writes big numbers as "123,456", or as "1.23 M" once they are too long.</summary>
public static class NumberConverter
{
    private const int GroupLength = 3;
    private const int LetterCount = 26;
    private const string NamedUnits = "KMBT";

    public static string ToStringN0(BigInteger bigInt, NumberLengthType lengthType)
    {
        if (bigInt.Sign < 0)
            return "-" + ToStringN0(-bigInt, lengthType);

        var length = bigInt.ToString(CultureInfo.InvariantCulture).Length;
        return length <= GetMaxLength(lengthType)
            ? FormatBigNumberWithComma(bigInt)
            : FormatBigNumberToWord(length, bigInt);
    }

    // The separator is a comma whatever the device's culture.
    private static string FormatBigNumberWithComma(BigInteger bigInt) =>
        bigInt.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The units beyond the named ones: AA, BB and so on to ZZ, then AAA.</summary>
    public static string ConvertToString(int _number) =>
        new((char)('A' + _number % LetterCount), Math.Max(0, _number / LetterCount + 2));

    private static int GetMaxLength(NumberLengthType type) => GroupLength * (Enum.IsDefined(type) ? (int)type : 1);

    private static string FormatBigNumberToWord(int length, BigInteger bigInt)
    {
        var groups = (length - 1) / GroupLength;
        var hundredths = (decimal)(bigInt / MathUtils.PowBigInt(10, GroupLength * groups - 2));
        return $"{hundredths / 100m:#,###,##0.##} {GetUnit(groups)}";
    }

    private static string GetUnit(int groups) =>
        groups <= NamedUnits.Length
            ? NamedUnits[groups - 1].ToString()
            : ConvertToString(groups - NamedUnits.Length - 1);
}
