/*
 * Defines the game's skies once as shared values and maps some of them to the SkyType values that
 * maps use. Of turns five hex colours into a Sky, and a with expression then changes clouds, stars
 * or fog where a sky needs it. What neither sets keeps the default of Sky, and Day consists of
 * those defaults alone.
 */
namespace Tenfold.Content;

/// <summary>The skies that maps are played under.</summary>
public static class Skies
{
    public static Sky Day { get; } = new();
    public static Sky Sunset { get; } = Of(0x5B5FD6, 0xFFC08A, 0xFFDDB0, 0xD9C2F2, 0xC2968F) with { Clouds = 0.45f };
    public static Sky Night { get; } =
        Of(0x141A52, 0x4B4FA8, 0xD5DEFF, 0x9DA8F0, 0x7A70AE) with
        {
            Clouds = 0.15f,
            Stars = 1f,
        };
    public static Sky Volcanic { get; } =
        Of(0x4A1B4F, 0xFF8F54, 0xFFE0BC, 0xD7AFCB, 0xE88E6A) with
        {
            Clouds = 0.6f,
            FogEnd = 140f,
        };
    public static Sky Snow { get; } = Of(0x6FB4F5, 0xEDF7FF, 0xFFFBF2, 0xCFE2FF, 0xC4CCE4) with { Clouds = 0.7f };
    public static Sky Candy { get; } = Of(0x9A8CFF, 0xFFD6EE, 0xFFF3E6, 0xEBD2FF, 0xDDAEC0) with { Clouds = 0.6f };
    public static Sky Space { get; } =
        Of(0x08061F, 0x35206E, 0xFFFFFF, 0xAEB0F5, 0x8F78C0) with
        {
            Clouds = 0f,
            Stars = 1f,
            FogStart = 60f,
            FogEnd = 240f,
        };
    public static Sky Desert { get; } = Of(0x38A9E8, 0xFFE9BD, 0xFFF0CC, 0xD2E0F5, 0xD4AE88) with { Clouds = 0.2f };
    public static Sky Tropical { get; } = Of(0x14A8F0, 0xC2FBF2, 0xFFF8E0, 0xC2ECFF, 0xB0BBA0) with { Clouds = 0.4f };

    /// <summary>
    /// Makes a new dictionary on each call, so a caller may change its own copy. Volcanic, Space
    /// and Desert have no entry and are reached through their properties; indexing with a SkyType
    /// not listed here throws.
    /// </summary>
    public static Dictionary<SkyType, SkyInfo> ByType() =>
        new()
        {
            [SkyType.Day01] = new(Day, 1f),
            [SkyType.Day03] = new(Tropical, 1f),
            [SkyType.Day05] = new(Sunset, 0.95f),
            [SkyType.Day18] = new(Snow, 0.95f),
            [SkyType.Nigh] = new(Night, 0.75f),
            [SkyType.LowPolySkyBox] = new(Candy, 1f),
        };

    /// <summary>
    /// The five colours are plain numbers of the same type, so a swapped pair compiles without
    /// complaint. Keep to the order of the parameters.
    /// </summary>
    private static Sky Of(uint zenith, uint horizon, uint sun, uint above, uint below) =>
        new()
        {
            Zenith = Color.Hex(zenith),
            Horizon = Color.Hex(horizon),
            Sun = Color.Hex(sun),
            AmbientAbove = Color.Hex(above),
            AmbientBelow = Color.Hex(below),
        };
}
