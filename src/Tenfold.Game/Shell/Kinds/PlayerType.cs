namespace Tenfold.Game.Shell.Kinds;

/// <summary>A bot's identity; it picks the template and the stats row.</summary>
public enum PlayerType : byte
{
    Player1,
    Player2,
    Player3,
    Player4,
    Player5,
}
