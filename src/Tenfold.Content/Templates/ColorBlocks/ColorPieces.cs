namespace Tenfold.Content.Templates.ColorBlocks;

/// <summary>Gives the pool the colour grids' templates; the first of the two colour games to be played does it.</summary>
public static class ColorPieces
{
    public static void Install(ObjectPool pool)
    {
        if (pool.blocks.Count > 0)
            return;

        pool.blocks = [.. ColorBlockTemplates.Blocks];
        pool.botColorBlocks = [.. ColorBlockTemplates.Bots];
        pool.monsterColorBlocks = ColorBlockTemplates.Monsters();
        pool.shoeItems = ColorBlockTemplates.BonusItem;
        pool.playerName ??= ColorBlockTemplates.FallenLine;
    }
}
