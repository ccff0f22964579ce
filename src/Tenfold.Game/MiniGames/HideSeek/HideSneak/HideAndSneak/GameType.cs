namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>The state of one round. Only some values are ever entered; the rest keep their numbers.</summary>
public enum GameType : byte
{
    waitGame,
    startWave,
    phase1,
    phase2,
    endWave,
    seekerWin,
    seekerLose,
    hiderWin,
    hiderLose,
}
