namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>Marks a monster's object; it holds nothing and does nothing.</summary>
public sealed class Monster : Component;
