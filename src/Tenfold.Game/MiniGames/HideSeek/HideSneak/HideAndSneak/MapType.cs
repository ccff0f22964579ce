namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>The theme of a map, which decides the props that everyone may hide as.</summary>
public enum MapType : byte
{
    City,
    Desert,
    Ocean,
}
