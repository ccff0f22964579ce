using Tarnwick.Engine.Navigation;
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Props;
using Tenfold.Content.Templates.Bots;
using Tenfold.Content.Templates.Soldiers;
using Tenfold.Game.Actors.Bots;
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.Actors.Soldiers;

namespace Tenfold.Content.Maps.ToiletHideSeek;

/// <summary>
/// A toilet map drawn as a plan: <c>P</c> the player's spawn, <c>M</c> a monster, <c>B</c> a bot and <c>o</c> a
/// way-point for both; the brawl's maps add bosses and camera-men with letters of their own.
/// </summary>
public sealed class ToiletArena
{
    private const int BotLooks = 5;
    private const int Seed = 7;
    public const float Cell = 2.5f;

    /// <param name="navArea">Where the walkers go, when the plan lays more ground than that.</param>
    public ToiletArena(
        string name,
        MapTheme theme,
        string drawing,
        IReadOnlyList<MonsterType> kinds,
        int monsterLevel,
        Bounds? navArea = null
    )
    {
        Root = new SceneObject(name);
        Plan = new FloorPlan(name, drawing, Cell);
        Builder = new MapBuilder(Root, theme, Seed + name.Length);
        Plan.Build(Builder);
        Builder.Solids.Add(new NavSurface { Settings = new NavSettings { Area = navArea } });
        Spawn = Builder.Marker("Player spawn", Plan.One('P'));

        MonsterPlaces = Root.AddChild("Monster places");
        BotPlaces = Root.AddChild("Bot places");
        var points = Plan.All('o');
        if (points.Count == 0)
            throw new ContentException($"{name}: the plan has no way-point 'o'.");
        MonsterPoints = [.. points.Select(at => MonsterPlaces.AddChild("Point", at).Add<PositionMonsterInMap>())];
        BotPoints = [.. points.Select(at => BotPlaces.AddChild("Point", at).Add<PositionBotInMap>())];

        var monsters = Root.AddChild("Monsters");
        Soldiers =
        [
            .. Plan.All('M')
                .Select(
                    (at, i) =>
                    {
                        var soldier = SoldierTemplates
                            .Of(kinds[i % kinds.Count])
                            .Instantiate(at, Rotations.FromYaw(180f), monsters.Transform)
                            .Get<Soldier>();
                        soldier.monsterLevel = monsterLevel;
                        return soldier;
                    }
                ),
        ];
        var allies = Root.AddChild("Bots");
        Bots =
        [
            .. Plan.All('B')
                .Select(
                    (at, i) =>
                        BotTemplates
                            .Of((PlayerType)(i % BotLooks))
                            .Instantiate(at, Quaternion.Identity, allies.Transform)
                            .Get<Bot>()
                ),
        ];
    }

    public SceneObject Root { get; }
    public FloorPlan Plan { get; }
    public MapBuilder Builder { get; }
    public Transform Spawn { get; }
    public SceneObject MonsterPlaces { get; }
    public SceneObject BotPlaces { get; }
    public List<PositionMonsterInMap> MonsterPoints { get; }
    public List<PositionBotInMap> BotPoints { get; }
    public List<Soldier> Soldiers { get; }
    public List<Bot> Bots { get; }

    /// <summary>Props, the scenery beyond the walls and the merged looks.</summary>
    public void Finish(params (char Symbol, Prop Prop)[] furniture)
    {
        foreach (var (symbol, prop) in furniture)
            Plan.Furnish(Builder, symbol, prop);
        Builder.Surround();
        Builder.Finish();
    }
}
