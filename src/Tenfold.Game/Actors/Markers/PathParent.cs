namespace Tenfold.Game.Actors.Markers;

/// <summary>Holds the points of one path.</summary>
public sealed class PathParent : Component;
