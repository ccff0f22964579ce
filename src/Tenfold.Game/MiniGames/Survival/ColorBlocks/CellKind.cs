namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

public enum CellKind : byte
{
    Nothing,

    /// <summary>A hole marker and no block.</summary>
    Hole,
    Block,
}
