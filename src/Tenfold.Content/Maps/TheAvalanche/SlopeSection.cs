namespace Tenfold.Content.Maps.TheAvalanche;

/// <summary>A stretch of a slope: how far it runs down the hill, how much it drops, how wide it is and where its middle lies across.</summary>
public readonly record struct SlopeSection(float Length, float Drop, float Width, float CenterX = 0f);
