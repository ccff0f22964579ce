namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>The balls that bounce down a slope.</summary>
public enum ObstacleBallType : byte
{
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
}
