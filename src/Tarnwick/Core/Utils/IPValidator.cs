/*
 * Looks for a dotted IPv4 address within a text.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Core.Runtime.Utils;

public static partial class IPValidator
{
    /// <summary>
    /// The branches cover 250 to 255, 200 to 249 and 0 to 199; the last also takes leading zeros,
    /// as in 007.
    /// </summary>
    private const string Octet = "(25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)";

    /// <summary>Whether an address stands anywhere in the text.</summary>
    public static bool IsValidIPAddress(string str) => Address().IsMatch(str);

    [GeneratedRegex($@"\b{Octet}\.{Octet}\.{Octet}\.{Octet}\b")]
    private static partial Regex Address();
}
