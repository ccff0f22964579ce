/*
 * Identifies an ad by format and id, compared by value, though LocalAdNetwork tracks the format
 * alone.
 */
namespace Tarnwick.Ads;

public readonly record struct AdUnit(AdsType Format, string Id);
