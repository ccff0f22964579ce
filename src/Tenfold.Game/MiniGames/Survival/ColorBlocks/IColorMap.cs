namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>What a colour bot reads of the map that made it.</summary>
public interface IColorMap
{
    /// <summary>Every block of the grid, in the order placed.</summary>
    List<Block> blockList { get; }

    /// <summary>A point past the end of the grid, for a runner that finds no block ahead.</summary>
    Vector3 GetPosEnd();
}
