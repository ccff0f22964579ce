namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>Holds a map's path points, which are hidden once the bots have been given their paths.</summary>
public sealed class PathParent : Component;
