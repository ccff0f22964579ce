namespace Tenfold.Game.Actors.Markers;

/// <summary>A pooled marker on a hole cell of a colour grid.</summary>
public sealed class NavCutBlock : Component;
