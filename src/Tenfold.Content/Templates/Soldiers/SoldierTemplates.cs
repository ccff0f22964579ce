/*
 * Builds a template for each MonsterType, from its look and animator graph to its movement, health
 * bar and soldier components. The enum's number is the key throughout: it indexes Colours, Looks
 * and All. The looks are made once, when the class is initialised, and Build fetches its own
 * through LookOf. IsToilet then decides which look, graph and soldier class a kind gets.
 */
using Tenfold.Content.Actors;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Monsters;
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Soldiers;

namespace Tenfold.Content.Templates.Soldiers;

/// <summary>The monsters, in the order of <see cref="MonsterType"/>, each ready to be set up by its map.</summary>
public static class SoldierTemplates
{
    private const float BodyRadius = 0.45f;
    private const float BodyHeight = 1.8f;
    private const float ModelScale = 1.25f;
    private const float Speed = 4f;
    private const float HealthBarLift = 0.3f;

    /// <summary>Each kind's main colour and its second one.</summary>
    private static readonly (uint Main, uint Second)[] Colours =
    [
        (0x3DC8FFu, 0xD8F6FFu),
        (0xFFD23Du, 0xFFF3C4u),
        (0x8C6BFFu, 0xFFFFFFu),
        (0xE8323Cu, 0xFFFFFFu),
        (0x5E8C3Au, 0xFFFFFFu),
        (0xFF5AC8u, 0xFFFFFFu),
        (0x2FBF9Fu, 0xFFFFFFu),
        (0xFF9A2Eu, 0xFFFFFFu),
        (0x6E7BA8u, 0xFFFFFFu),
        (0xC9A227u, 0xFFFFFFu),
        (0x2E5BFFu, 0xFFFFFFu),
        (0x7FD3FFu, 0xFFFFFFu),
        (0x8E3CC8u, 0xE6C8FFu),
        (0x4FA8FFu, 0xFFFFFFu),
        (0x2848D8u, 0x9FB4FFu),
    ];

    /// <summary>
    /// Build waits in a lambda because it needs Looks and ToiletGraph, which are initialised
    /// further down and would still be null if it ran here.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [.. Enum.GetValues<MonsterType>().Select(type => new Template($"Monster{type}", root => Build(root, type)))];

    /// <summary>
    /// The cast works as an index only while the values of MonsterType run from zero without gaps.
    /// </summary>
    public static Template Of(MonsterType type) => All[(int)type];

    /// <summary>
    /// The toilets are a range, so a new toilet must be declared between BigToilet and SkyToilet,
    /// and no other kind may be.
    /// </summary>
    public static bool IsToilet(MonsterType type) => type is >= MonsterType.BigToilet and <= MonsterType.SkyToilet;

    /// <summary>One look a kind, made once: a look is a mesh cache's key, so a new one each build would be a new mesh.</summary>
    private static readonly Look[] Looks = [.. Enum.GetValues<MonsterType>().Select(MakeLook)];

    public static Look LookOf(MonsterType type) => Looks[(int)type];

    /// <summary>
    /// Runs while Looks is being initialised, so Colours must stay declared above Looks.
    /// </summary>
    private static Look MakeLook(MonsterType type)
    {
        var (main, second) = Colours[(int)type];
        // The second colour counts only for the furball, which is used when MonsterModels.Of gives
        // null.
        return IsToilet(type)
            ? ToiletLooks.Of(type, main)
            : MonsterModels.Of(type) ?? MonsterLooks.Furball(main, second);
    }

    /// <summary>The toilets' blows hurt by their damage, so that hit points and the giant form count for something.</summary>
    private static readonly AnimatorGraph ToiletGraph = Graphs.BuildMonster(hitEvent: "TakeDamage");

    private static void Build(SceneObject root, MonsterType type)
    {
        var graph = IsToilet(type) ? ToiletGraph : Graphs.Monster;
        var model = new CharacterModel(root, Cast.MeshOf(LookOf(type)), graph, ModelScale);
        root.Add(
            new CapsuleCollider
            {
                Center = new(0f, BodyHeight / 2f, 0f),
                Radius = BodyRadius,
                Height = BodyHeight,
            }
        );
        root.Add(new Body { Frozen = FrozenAxes.Rotation });
        var finder = root.Add(new PathFinder { Speed = Speed, Radius = BodyRadius });
        // Both arms are typed as Soldier, so the parts below hold either class by the same
        // reference.
        var soldier = root.Add(
            IsToilet(type)
                ? new ToiletSoldier { monsterType = type, centerPos = model.Center }
                : new Soldier { monsterType = type, centerPos = model.Center }
        );
        // The bar's height follows the scaled model, not the collider: 1.8 * 1.25 + 0.3 = 2.55.
        soldier.healthBar = HeadTags.Bar(root, Vector3.UnitY * (BodyHeight * ModelScale + HealthBarLift), Style.Stop);
        root.Add(new SoldierAction { pathFinder = finder, animator = model.Animator });
        root.Add(new SoldierBehaviour());
        root.Add(new Damageable());
        root.Add(new SoldierOutfit { renderers = [model.Renderer] });
        model.Root.Add(new SoldierAnimation { soldier = soldier });
        model.Root.Add(new SoldierAtkEvent());
        root.AddChild("Chase").Add(new MonsterChase { soldier = soldier });
    }
}
