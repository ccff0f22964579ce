namespace Tenfold.Game.Shell.Tables;

/// <summary>A sky and the sun's intensity under it.</summary>
public sealed record SkyInfo(Sky mat_sky, float Indentify_light);
