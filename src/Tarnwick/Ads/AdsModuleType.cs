/*
 * Selects the ad back end, with Mediation as the value of an unset field.
 */
namespace Tarnwick.Ads;

public enum AdsModuleType : byte
{
    Mediation,
    SecondNetwork,
}
