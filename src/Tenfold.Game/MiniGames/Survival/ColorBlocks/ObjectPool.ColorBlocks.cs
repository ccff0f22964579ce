using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Game.Shell;

/// <summary>
/// The pieces of the colour grids. Their copies are parked under the pool, so that a map scene that unloads cannot
/// take a returned copy with it.
/// </summary>
public sealed partial class ObjectPool
{
    /// <summary>One template for each <see cref="BlockType"/>, in its order.</summary>
    public List<Template> blocks = [];

    /// <summary>One template for each <see cref="PlayerType"/>, in its order.</summary>
    public List<Template> botColorBlocks = [];

    /// <summary>By <see cref="MonsterType"/>; only the kinds that stand on blocks are set.</summary>
    public Dictionary<MonsterType, Template> monsterColorBlocks = [];

    public Template? shoeItems;

    public Block InstantiateBlock(BlockType blockType, Vector3 position) =>
        TakeParked<Block>(Kind(blocks, (int)blockType, "block", blockType), position);

    public void DestroyBlock(BlockType blockType, SceneObject destroyedGo) =>
        Return(Kind(blocks, (int)blockType, "block", blockType), destroyedGo);

    /// <summary>Copies kept of each bot: a map's bots are drawn at random from the five, up to nine of them.</summary>
    private const int BotStock = 3;

    public BotColorBlock InstantiateBotColorBlock(PlayerType type, Vector3 position) =>
        BotPool(type).QuickInstantiate<BotColorBlock>(position, Quaternion.Identity);

    public void DestroyBotColorBlock(PlayerType type, SceneObject destroyedGo) =>
        BotPool(type).QuickDestroy(destroyedGo);

    public MonsterColorBlock InstantiateMonsterColorBlock(MonsterType type, Vector3 position) =>
        TakeParked<MonsterColorBlock>(MonsterOf(type), position);

    public void DestroyMonsterColorBlock(MonsterType type, SceneObject destroyedGo) =>
        Return(MonsterOf(type), destroyedGo);

    public BonusItem InstantiateBonusItem(Vector3 position) => TakeParked<BonusItem>(shoeItems, position);

    public void DestroyBonusItem(SceneObject destroyedGo) => Return(shoeItems, destroyedGo);

    public bool HasMonsterColorBlock(MonsterType type) => monsterColorBlocks.ContainsKey(type);

    private static T TakeParked<T>(Template? template, Vector3 position)
        where T : Component => Parked(PoolOf(template)).QuickInstantiate<T>(position, Quaternion.Identity);

    /// <summary>Copies come back under the pool, and hear that they did.</summary>
    private static QuickPool Parked(QuickPool pool)
    {
        pool.ParentOnCache = true;
        pool.NotificationType = PoolItemNotificationType.Interface;
        return pool;
    }

    private QuickPool BotPool(PlayerType type) =>
        Stocked(Parked(PoolOf(Kind(botColorBlocks, (int)type, "colour bot", type))), BotStock);

    private static Template Kind<TKind>(List<Template> templates, int index, string what, TKind kind) =>
        templates.ElementAtOrDefault(index)
        ?? throw new ContentException($"ObjectPool has no {what} template for {kind}.");

    private Template MonsterOf(MonsterType type) =>
        monsterColorBlocks.GetValueOrDefault(type)
        ?? throw new ContentException($"ObjectPool has no block monster template for {type}.");
}
