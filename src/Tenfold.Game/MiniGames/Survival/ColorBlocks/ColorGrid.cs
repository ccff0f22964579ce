using Tenfold.Game.Actors.Markers;

namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>
/// The steps that both colour maps take alike: lay the grid out, announce and paint the round colour, drop and bring
/// back the blocks, bring the bots in, and hand every piece back to its pool once at the end.
/// </summary>
public sealed class ColorGrid(string rowName)
{
    public const float Spacing = 4.5f;

    private const float DropDistance = 100f;
    private const float DropSeconds = 0.1f;
    private const float BotEntryDelay = 0.3f;
    private const float BotEntryInterval = 0.12f;
    private const float BotLift = 2f;
    private const int FullTurn = 360;

    /// <summary>What a falling block shows when the palette has a single colour and so none other to give it.</summary>
    private static readonly Color FallbackColor = Color.Hex(0x6E6A7C);

    public List<Block> blockList { get; } = [];
    public List<NavCutBlock> navCutBlocks { get; } = [];
    public List<MonsterColorBlock> monsters { get; } = [];
    public List<BotColorBlock> bots { get; } = [];
    public List<BonusItem> bonusItems { get; } = [];

    /// <summary>The announced colour's place in the palette.</summary>
    public int colorIndex { get; private set; }

    public string RowName => rowName;

    private static ObjectPool Pool => GameManager.Instance.objectPool;
    private static GameConfig Config => GameManager.Instance.gameConfig;

    /// <summary>Columns run along X and cells along Z from <paramref name="origin"/>; a hole advances like any cell.</summary>
    public void Build(
        Vector3 origin,
        BlockType blockType,
        List<ColumInfo> columns,
        Func<int, CellPlan> rule,
        Transform blockParent,
        Transform holder
    )
    {
        for (var a = 0; a < columns.Count; a++)
        {
            var cells = columns[a].colums;
            for (var e = 0; e < cells.Count; e++)
                Place(
                    origin + new Vector3(Spacing * a, 0f, Spacing * e),
                    blockType,
                    cells[e],
                    rule(cells[e]),
                    a,
                    e,
                    blockParent,
                    holder
                );
        }
    }

    /// <summary>A new round colour, drawn from the whole palette, shown on the panel.</summary>
    public void Announce(IColorPanel panel)
    {
        var count = Config.colors.Count;
        colorIndex = count > 0 ? Rng.Range(0, count) : 0;
        panel.SetColorName(count > 0 ? Config.colorNames[colorIndex] : "");
        panel.SetBarColor(count > 0 ? Config.colors[colorIndex] : FallbackColor);
    }

    /// <summary>Holding blocks show the round colour; each falling block draws one of the others.</summary>
    public void ColorBlocks()
    {
        foreach (var block in blockList)
            block.SetColor(block.IsDrop ? OtherColor() : RoundColor());
    }

    /// <summary>Sends every falling block down at once; each leaves play shortly after it lands.</summary>
    public IEnumerator<Wait> DropBlocks()
    {
        foreach (var block in blockList)
        {
            if (!block.IsDrop)
                continue;
            block
                .Transform.TweenPosition(block.Transform.Position - Vector3.UnitY * DropDistance, DropSeconds)
                .OwnedBy(block)
                .OnComplete(block.Drop);
        }
        yield return Wait.EndOfFrame;
    }

    /// <summary>Stands every block that left play at its cell again.</summary>
    public void RestoreBlocks()
    {
        foreach (var block in blockList)
        {
            if (block.SceneObject.IsActive)
                continue;
            block.Transform.Position = block.cachePosition;
            block.SetObjectActive(true);
        }
    }

    /// <summary>
    /// Takes the bots, parked and switched off at <paramref name="at"/>. A row that asks for more bots than there are
    /// names or places gets as many as there are, and the shortfall is logged.
    /// </summary>
    public void SpawnBots(int wanted, int winners, int places, Vector3 at, Transform holder, IColorMap map, bool isRun)
    {
        var count = Math.Min(wanted, Math.Min(places, Config.playerNames.Count));
        if (count < wanted)
            Log.Notice(
                $"{rowName} asks for {wanted} bots, but there are {places} places and {Config.playerNames.Count} names; it gets {count}."
            );

        var names = GameHelper.GetListUnduplicated(count, Config.playerNames.Count);
        for (var i = 0; i < count; i++)
        {
            var type = (PlayerType)Rng.Range(0, Enum.GetValues<PlayerType>().Length);
            var bot = Pool.InstantiateBotColorBlock(type, at);
            bots.Add(bot);
            bot.Map = map;
            bot.Transform.SetParent(holder);
            if (isRun)
                bot.SetInfoColorBlockRun(Config.playerNames[names[i]], type, i < winners);
            else
                bot.SetInfo(Config.playerNames[names[i]], type, i < winners);
            bot.SetObjectActive(false);
        }
    }

    /// <summary>The bots come in one by one, a little above their places.</summary>
    public IEnumerator<Wait> BringBotsIn()
    {
        if (bots.Count == 0)
            yield break;

        yield return Wait.Seconds(BotEntryDelay);
        foreach (var bot in bots)
        {
            bot.Transform.SetPose(
                bot.Transform.Position + Vector3.UnitY * BotLift,
                Rotations.FromYaw(Rng.Range(0, FullTurn))
            );
            bot.SetObjectActive(true);
            bot.botAction.SetMove(false);
            yield return Wait.Seconds(BotEntryInterval);
        }
    }

    /// <summary>
    /// Hands each piece back once. Blocks stay with the map from placement to here, fallen or not, so none is ever in
    /// the pool while the map still shows it. Bots and effects that have already gone back are skipped.
    /// </summary>
    public void ReturnAll()
    {
        foreach (var bot in bots)
        {
            if (bot.Exists() && bot.SceneObject.IsActive)
                Pool.DestroyBotColorBlock(bot.playerType, bot.SceneObject);
        }
        foreach (var monster in monsters)
            Pool.DestroyMonsterColorBlock(monster.monsterType, monster.SceneObject);
        foreach (var block in blockList)
        {
            block.KillTweens();
            Pool.DestroyBlock(block.blockType, block.SceneObject);
        }
        foreach (var hole in navCutBlocks)
            Pool.DestroyNavCutBlock(hole.SceneObject);
        foreach (var item in bonusItems)
            Pool.DestroyBonusItem(item.SceneObject);
        bots.Clear();
        monsters.Clear();
        blockList.Clear();
        navCutBlocks.Clear();
        bonusItems.Clear();
    }

    private Color RoundColor() => Config.colors.Count > 0 ? Config.colors[colorIndex] : FallbackColor;

    /// <summary>One draw from the colours that are not the round's: no redraw, so a short palette cannot stall it.</summary>
    private Color OtherColor()
    {
        var count = Config.colors.Count;
        if (count < 2)
            return FallbackColor;
        var k = Rng.Range(0, count - 1);
        return Config.colors[k >= colorIndex ? k + 1 : k];
    }

    private void Place(
        Vector3 cell,
        BlockType blockType,
        int code,
        CellPlan plan,
        int column,
        int row,
        Transform blockParent,
        Transform holder
    )
    {
        switch (plan.Kind)
        {
            case CellKind.Hole:
                var hole = Pool.InstantiateNavCutBlock(cell);
                hole.Transform.SetParent(holder);
                hole.Transform.Position = cell;
                navCutBlocks.Add(hole);
                return;
            case CellKind.Block:
                var block = PlaceBlock(cell, blockType, code, plan, blockParent);
                // A pooled block keeps its name, so its last place is cut off before the new one is added.
                var name = block.SceneObject.Name;
                var bare = name.IndexOf('[', StringComparison.Ordinal) is var at and >= 0 ? name[..at] : name;
                block.SceneObject.Name = $"{bare}[{column},{row}]";
                if (plan.Monster is { } monster)
                    PlaceMonster(block, monster, holder);
                return;
        }
    }

    private Block PlaceBlock(Vector3 cell, BlockType blockType, int code, CellPlan plan, Transform blockParent)
    {
        var block = Pool.InstantiateBlock(blockType, Vector3.Zero);
        block.Transform.SetParent(blockParent);
        block.Transform.Position = cell;
        block.cachePosition = cell;
        block.SetObjectActive(true);
        block.SetInfo(blockType, code);
        block.IsDrop = plan.IsDrop;
        block.IsContainsMonster = plan.Monster is not null;
        blockList.Add(block);
        return block;
    }

    private void PlaceMonster(Block block, MonsterType type, Transform holder)
    {
        var monster = Pool.InstantiateMonsterColorBlock(type, block.GetCenter);
        monster.SetInfo(type);
        monsters.Add(monster);
        monster.blockPosition = block.Transform.Position;
        monster.Transform.SetParent(holder);
        monster.Transform.Position = block.GetCenter;
        monster.Transform.Rotation = Rotations.FromYaw(Rng.Range(0f, 360f));
    }
}
