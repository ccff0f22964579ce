namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>The toy planes that tumble down a slope.</summary>
public enum ObstaclePlaneType : byte
{
    One,
    Two,
    Three,
    Four,
    Five,
}
