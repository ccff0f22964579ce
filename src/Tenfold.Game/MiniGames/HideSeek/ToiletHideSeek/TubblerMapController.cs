namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek;

/// <summary>Marks a toilet hunt's map; the level itself is run by its map controller.</summary>
public sealed class TubblerMapController : Component;
