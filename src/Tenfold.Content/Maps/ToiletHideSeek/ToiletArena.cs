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
/// The spawn sits by the south wall, so the arena lays a strip of ground behind that wall and makes it low: the camera
/// then has room at the player's back and sees over it, instead of being pulled in against the player's head.
/// </summary>
public sealed class ToiletArena
{
    private const int BotLooks = 5;
    private const int Seed = 7;
    private const float Cell = 2.5f;

    public ToiletArena(string name, MapTheme theme, string drawing, IReadOnlyList<MonsterType> kinds, int monsterLevel)
    {
        Root = new SceneObject(name);
        Plan = new FloorPlan(name, WithStrips(drawing), Cell);
        Builder = new MapBuilder(Root, theme, Seed + name.Length);
        Plan.Build(Builder);
        // The walkers keep to the arena as drawn, out of the strips.
        var area = new FloorPlan(name, drawing, Cell).Footprint;
        Builder.Solids.Add(new NavSurface { Settings = new NavSettings { Area = area } });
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

    /// <summary>
    /// Lays a strip of ground beyond each end of the plan: behind the spawn, past a low wall in place of the high one;
    /// and one beyond the far wall, so that the plan keeps its middle and everything in play stays where it was.
    /// </summary>
    private static string WithStrips(string plan)
    {
        var rows = plan.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var width = rows[0].Length;
        var wall = new string('#', width);
        string Strip(char ground) => $"#{new string(ground, width - 2)}#";
        string[] strip = [Strip('.'), Strip(','), Strip('.')];
        return string.Join('\n', [wall, .. strip, .. rows[..^1], $"#{new string('=', width - 2)}#", .. strip, wall]);
    }
}
