namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>The bots of each side that a map of this level brings in.</summary>
public sealed record ListItemBotSelect(int level, int numberHider, int numberSeeker);
