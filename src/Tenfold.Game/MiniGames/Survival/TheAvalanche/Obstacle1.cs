namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>The town things that roll down the first kind of slope.</summary>
public enum Obstacle1 : byte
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
    Twelve,
    Thirteen,
    Fourteen,
    Fifteen,
    Sixteen,
}
