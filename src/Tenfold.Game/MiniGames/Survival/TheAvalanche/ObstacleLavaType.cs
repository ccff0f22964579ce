namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>The glowing boulders that roll down a slope.</summary>
public enum ObstacleLavaType : byte
{
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
}
