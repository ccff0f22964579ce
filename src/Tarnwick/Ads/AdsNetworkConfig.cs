namespace Tarnwick.Ads;

public sealed class AdsNetworkConfig
{
    public AdsModuleType adsModule;

    /// <summary>The first is the network's key, which the local network does not need.</summary>
    public string[] extras = [""];
}
