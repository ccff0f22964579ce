namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>The block of every grid template; the run reads the end of its track from the last one.</summary>
public sealed class CircleBlock : Block;
