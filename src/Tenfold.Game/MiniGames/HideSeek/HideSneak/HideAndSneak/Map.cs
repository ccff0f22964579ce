namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>The theme of the map and the points that bots roam between.</summary>
public sealed class Map : Component
{
    public MapType mapType;
    public List<Transform> posMove = [];
}
