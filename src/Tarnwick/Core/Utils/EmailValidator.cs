/*
 * Checks the form of an email address in two steps: DomainMapper turns the domain into ASCII, then
 * the generated pattern must match the whole result. A null or empty address, or a domain that
 * cannot be converted, counts as invalid instead of throwing.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwick.Core.Runtime.Utils;

public static partial class EmailValidator
{
    private const string QuotedName = @""".*[^\\]""";
    private const string PlainName = @"[0-9a-z]((\.?[-!#$%&'*+/=?^`{}|~\w])*\.?[0-9a-z])?";
    private const string BracketedHost = @"\[(\d{1,3}\.){3}\d{1,3}\]";
    private const string NamedHost = @"([0-9a-z][-\w]*\.)+[0-9a-z][-0-9a-z]{0,22}[0-9a-z]";

    public static bool IsValidEmail(string? address) =>
        !address.IsNullOrEmpty() && DomainMapper(address) is { } mapped && Address().IsMatch(mapped);

    /// <summary>The address with its domain in ASCII, or none when the domain cannot be written so.</summary>
    private static string? DomainMapper(string address)
    {
        // With no at sign IndexOf gives -1, so this is 0 and the whole text goes through as the
        // domain.
        var domainStart = address.IndexOf('@') + 1;
        try
        {
            return address[..domainStart] + new IdnMapping().GetAscii(address[domainStart..]);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// The end anchor is \z because $ would also accept a line feed after the address.
    /// </summary>
    [GeneratedRegex($@"^({QuotedName}|{PlainName})@({BracketedHost}|{NamedHost})\z", RegexOptions.IgnoreCase)]
    private static partial Regex Address();
}
