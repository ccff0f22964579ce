using Tenfold.Content.Data;
using Tenfold.Content.Maps.PrismPal;
using Tenfold.Content.Screens.Menu;
using Tenfold.Content.Screens.PrismPal;
using Tenfold.Content.Templates.Bots;
using Tenfold.Content.Templates.PrismPal;
using Tenfold.Content.Templates.Soldiers;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Content.Modes;

/// <summary>The rainbow game: its two level tables with their lists of maps, its items, monsters, rides and screens.</summary>
public sealed class PrismPalEntry : ModeEntry
{
    /// <summary>The keys of the level tables, which the remote configuration chooses between.</summary>
    public const int FirstTable = PrismPalController.DefaultLevelData,
        FourthTable = 4;

    /// <summary>A map lays out this many items beyond its level's quota, so that a few lost ones do not stall it.</summary>
    public const int SpareItems = 4;

    /// <summary>The walking kinds that the options console can name, in its order; the last two have no walker.</summary>
    private static readonly MonsterType[] RainbowKinds = [MonsterType.Cyan, MonsterType.Yellow, MonsterType.Grima];

    public override GameType Type => GameType.PrismPal;

    public override Sprite TilePicture { get; } = TilePictures.For(GameType.PrismPal);

    public override MiniGameParent Install(ModeSetup setup)
    {
        var manager = setup.Manager;
        var first = Table(FirstTable);
        var fourth = Table(FourthTable);
        manager.raibowLevelDataDict[FirstTable] = first;
        manager.raibowLevelDataDict[FourthTable] = fourth;
        AddMonsterStats(manager.rawMonsterData);
        foreach (var ride in DataFile.Rows<PartInfo>("rainbow-rides"))
        {
            ride.Sprite = Rides.Picture(ride.parType);
            manager.partData.partInfors[ride.parType] = ride;
        }
        manager.spriteCollection.objectTargets = [.. ItemTemplates.Pictures];

        var pool = setup.Pool;
        pool.bots = [.. BotTemplates.All];
        pool.objectTargets = [.. ItemTemplates.All];
        pool.enemyVisionCustom = MonsterTemplates.Cone;
        pool.enemyRainbows = [.. RainbowKinds.Select(SoldierTemplates.Of)];

        var firstMaps = Register(setup, "1_RaibowMap_", RainbowMaps.First, first);
        var fourthMaps = Register(setup, "4_RaibowMap_", RainbowMaps.Fourth, fourth);
        // Keys without a table of their own play the first table, so their slots hold its list.
        manager.SceneDatas.scenes[GameType.PrismPal] = new SceneUnit([
            new(firstMaps),
            new(firstMaps),
            new(firstMaps),
            new(fourthMaps),
        ]);

        RainbowHud.Build(setup.Ui);
        UnlockRideWindow.Build(setup.Ui);
        return new PrismPalController();
    }

    private static RawLevelRaibowData Table(int key) =>
        new() { rawLevelRaibows = DataFile.Rows<RawLevelRaibow>($"rainbow-levels-{key}") };

    private static List<string> Register(
        ModeSetup setup,
        string prefix,
        IReadOnlyList<RainbowDesign> designs,
        RawLevelRaibowData table
    )
    {
        if (designs.Count != table.rawLevelRaibows.Count)
            throw new ContentException(
                $"The rainbow maps {prefix}* are {designs.Count}, their level table has {table.rawLevelRaibows.Count} rows."
            );
        var builders = new List<Action>();
        for (var i = 0; i < designs.Count; i++)
        {
            var (design, row, seed) = (designs[i], table.rawLevelRaibows[i], i + 1);
            builders.Add(() =>
                RainbowMap.Build(design, seed, row.ObjectTargetType, row.TotalTargetObject + SpareItems)
            );
        }
        return setup.Maps(prefix, builders);
    }

    /// <summary>The rainbow monsters' stats, for kinds that no other mode has given yet.</summary>
    private static void AddMonsterStats(RawMonsterData data)
    {
        foreach (var row in DataFile.Rows<RawMonster>("rainbow-monsters"))
        {
            if (!data.rawMonsters.Exists(each => each.Monster == row.Monster && each.Lv == row.Lv))
                data.rawMonsters.Add(row);
        }
    }
}
