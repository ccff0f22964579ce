/*
 * Tells apart the stages of an ad's life; LocalAdNetwork reports RewardReceived before Hidden.
 */
namespace Tarnwick.Ads;

public enum AdResultKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    RevenuePaid,
    Hidden,
}
