namespace Tenfold.Game.Shell.Kinds;

/// <summary>Movement, attacks, bots and count-downs act only while in game.</summary>
public enum GameState : byte
{
    PreGame,
    InGame,
}
