/*
 * Defines the templates for the colour-grid games, each a name with a builder that fills an empty
 * root object. Blocks, bots and monsters get one template per enum value or guard kind, while the
 * bonus pickup and the fallen-bot line have one each. The builders create child objects and
 * components first, then hand them to the game component that drives them. ColorPieces passes the
 * whole set to the object pool.
 */
using Tenfold.Content.Actors;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Templates.Soldiers;
using Tenfold.Game.Actors;
using Tenfold.Game.Frontend.Widgets;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;
using static Tenfold.Game.Shell.BuildConstants;

namespace Tenfold.Content.Templates.ColorBlocks;

/// <summary>The pieces of the colour grids: a block of each shape, the block monsters, the bots and the bonus pickup.</summary>
public static class ColorBlockTemplates
{
    private const float BotRadius = 0.35f;
    private const float BotHeight = 1.5f;
    private const float NameTagHeight = 2.2f;

    /// <summary>A bot whose name would stand lower on the screen is under its edge, behind the camera's back.</summary>
    private const float TagsShownAbove = 0.9f;
    private const float NameSize = 30f;
    private const float NameWidth = 360f;
    private const float MonsterScale = 1.6f;
    /// <summary>
    /// Radius of the bite trigger, whose centre is 1 above the root. At the root's own height it
    /// therefore reaches only about 1.37 sideways, as √(1.7² − 1²).
    /// </summary>
    private const float BiteReach = 1.7f;

    /// <summary>The kinds of monster that stand on blocks.</summary>
    public static IReadOnlyList<MonsterType> Guards { get; } =
    [MonsterType.Cyan, MonsterType.Yellow, MonsterType.Grima];

    /// <summary>
    /// Follows the ascending order of the BlockType values, not the order in which a grid uses
    /// them.
    /// </summary>
    public static IReadOnlyList<Template> Blocks { get; } =
    [.. Enum.GetValues<BlockType>().Select(type => new Template($"Block{type}", root => BuildBlock(root, type)))];

    public static IReadOnlyList<Template> Bots { get; } =
    [.. Enum.GetValues<PlayerType>().Select(type => new Template($"ColorBot{type}", root => BuildBot(root, type)))];

    /// <summary>
    /// Makes a new dictionary and new templates on each call, unlike the properties around it. Only
    /// the kinds in Guards have an entry, so looking up another kind fails.
    /// </summary>
    public static Dictionary<MonsterType, Template> Monsters() =>
        Guards.ToDictionary(
            type => type,
            type => new Template($"BlockMonster{type}", root => BuildMonster(root, type))
        );

    /// <summary>
    /// The builder reads BonusMesh, which is initialised further down, so it must not run until
    /// this class has finished its static set-up.
    /// </summary>
    public static Template BonusItem { get; } = new("BonusItem", BuildBonusItem);

    /// <summary>The line that names a bot that has just fallen.</summary>
    public static Template FallenLine { get; } = new("PlayerName", BuildFallenLine);

    /// <summary>
    /// One mesh shared by every pickup. Its parts rest on about y = 0, so the root can be placed
    /// straight on a surface, and the wedge is described for one side and mirrored to the other.
    /// </summary>
    public static Mesh BonusMesh { get; } =
        MeshBuilder.Make(b =>
            b.RoundBox(new(0f, 0.35f, 0.05f), new(0.5f, 0.7f, 0.55f), 0.15f, 0xFF5A5Fu)
                .RoundBox(new(0f, 0.12f, 0.3f), new(0.52f, 0.24f, 0.8f), 0.1f, 0xFF5A5Fu)
                .Box(new(0f, 0.02f, 0.15f), new(0.56f, 0.06f, 1.05f), 0xFFFFFFu, 0.02f)
                .Mirrored(side =>
                    side.Wedge(new(0.32f, 0.55f, -0.05f), new(0.08f, 0.35f, 0.55f), Paint.Glowing(0xFFE45Cu, 0.4f))
                )
        );

    /// <summary>
    /// Builds a block whose root lies on its walkable top. The mesh has a child of its own, apart
    /// from the collider and the markers.
    /// </summary>
    private static void BuildBlock(SceneObject root, BlockType type)
    {
        root.Tag = Tags.Ground;
        root.Layer = Layers.Ground;
        var looks = root.AddChild("Looks");
        var renderer = looks.Add(new MeshRenderer(BlockMeshes.Of(type)));
        // Lowered by half the depth, the box spans y from -1.4 to 0 and so ends level with the
        // painted top. It is a 4.5 square for every shape, round ones included, so blocks set 4.5
        // apart leave no gap to fall through.
        root.AddChild("Collider", Vector3.UnitY * (-BlockMeshes.Depth / 2f))
            .Add(new BoxCollider { Size = new(BlockMeshes.Footprint, BlockMeshes.Depth, BlockMeshes.Footprint) });
        root.Add(
            new CircleBlock
            {
                center = root.AddChild("Center").Transform,
                end = root.AddChild("End", Vector3.UnitZ * (BlockMeshes.Footprint / 2f)).Transform,
                meshRenderer = renderer,
                blockType = type,
            }
        );
    }

    private static void BuildMonster(SceneObject root, MonsterType type)
    {
        var model = new CharacterModel(root, Cast.MeshOf(BlockMonsterLooks.Of(type)), Graphs.Monster, MonsterScale);
        // A trigger reports contact without pushing, so characters can walk into reach of the
        // bite.
        root.Add(
            new SphereCollider
            {
                Radius = BiteReach,
                Center = Vector3.UnitY,
                IsTrigger = true,
            }
        );
        // Added to the model's root, while the monster component on the outer root keeps
        // references to it and to the animator.
        var animation = model.Root.Add(new MonsterColorBlockAnimation());
        root.Add(
            new MonsterColorBlock
            {
                monsterColorBlockAnimation = animation,
                animator = model.Animator,
                monsterType = type,
            }
        );
    }

    private static void BuildBot(SceneObject root, PlayerType type)
    {
        root.Tag = Tags.BotColorBlock;
        root.Layer = Layers.Bot;
        var model = Cast.Bot(root, type);
        // Kept in a variable, like the body below, because BotColorBlock takes references to both.
        // The centre at half height puts the bottom of the capsule at the feet.
        var collider = root.Add(
            new CapsuleCollider
            {
                Center = new(0f, BotHeight / 2f, 0f),
                Radius = BotRadius,
                Height = BotHeight,
            }
        );
        var body = root.Add(new Body { Frozen = FrozenAxes.Rotation });
        // Takes only the radius here; no speed is set in this template.
        var finder = root.Add(new PathFinder { Radius = BotRadius });
        root.Add(
            new BotColorBlock
            {
                center = model.Center,
                nameTxt = NameTag(root),
                rigid = body,
                colider = collider,
                playerType = type,
            }
        );
        root.Add(new BotColorBlockAction { animator = model.Animator, pathFinder = finder });
    }

    private static void BuildBonusItem(SceneObject root)
    {
        root.Tag = Tags.Shoe;
        root.Add(new MeshRenderer(BonusMesh));
        // Larger than the shoe and centred 0.5 up, the trigger spans from -0.3 to 1.3 in height,
        // so a passing character need not touch the mesh.
        root.Add(
            new SphereCollider
            {
                Radius = 0.8f,
                Center = Vector3.UnitY * 0.5f,
                IsTrigger = true,
            }
        );
        root.Add<BonusItem>();
    }

    /// <summary>
    /// A piece of screen text rather than a world object: it sizes its UI rectangle and gives
    /// PlayerName the text to write the name into.
    /// </summary>
    private static void BuildFallenLine(SceneObject root)
    {
        UiRect.Of(root).Size = new Vector2(420f, 34f);
        var text = root.Add(
            new Text
            {
                FontSize = Style.SmallSize,
                Color = Color.White,
                Outline = 0.14f,
                OutlineColor = Style.Ink,
            }
        );
        root.Add(new PlayerName { name = text });
    }

    /// <summary>
    /// Stands 0.7 above the top of the bot's capsule and starts with an empty text, which
    /// BotColorBlock holds as nameTxt.
    /// </summary>
    private static Text NameTag(SceneObject root)
    {
        var tag = root.AddChild("NameTag", Vector3.UnitY * NameTagHeight);
        tag.Add(new WorldCanvas { KeepsClear = true, ShownAbove = TagsShownAbove });
        return Ui.Label(tag, "", NameSize, Vector2.Zero, NameWidth);
    }
}
