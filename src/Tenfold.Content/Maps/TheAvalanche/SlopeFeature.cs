namespace Tenfold.Content.Maps.TheAvalanche;

/// <summary>Something set on a slope: a patch of mud or a rock island, by section, the share of its length, and its x.</summary>
public readonly record struct SlopeFeature(int Section, float Along, float X, float Size, bool IsMud = true);
