namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>The giant fruit that rolls down a slope.</summary>
public enum ObstacleFruitType : byte
{
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Eleven,
}
