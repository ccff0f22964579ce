namespace Tenfold.Game.Shell.Tables;

public sealed class MaterialCollection
{
    public Dictionary<SkyType, SkyInfo> skys = [];

    // The lava levels, counted from 1, that are played by day.
    public HashSet<int> levelSkyDayLava = [];
    public HashSet<int> levelSkyDayLava2 = [];

    public SkyInfo? GetSky(SkyType skyType) => skys.GetValueOrDefault(skyType);
}
