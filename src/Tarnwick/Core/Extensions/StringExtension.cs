/*
 * Lets the null and blank checks be called on a null string, and tells the compiler that false
 * means non-null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Core.Runtime.Extensions;

public static class StringExtension
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static bool IsNullOrWhitespace([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);
}
