namespace Tenfold.Game.MiniGames.Survival.ColorBlockRun;

/// <summary>The number of lanes of a run's track, less one.</summary>
public enum LandType : byte
{
    Land1,
    Land2,
    Land3,
    Land4,
}
