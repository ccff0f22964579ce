namespace Tarnwick.Ads;

/// <summary>What the network says about an ad. The revenue is in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitId,
    string AdFormat,
    string NetworkName,
    string CreativeId,
    string Placement,
    double Revenue
);
