namespace Tenfold.Game.Shell.Tables;

/// <summary>A rumble: its strength from 0 to 1, and its length in seconds.</summary>
public sealed record VibraUnit(float intensity, float duration);
