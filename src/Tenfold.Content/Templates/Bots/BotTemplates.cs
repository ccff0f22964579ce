/*
 * Describes how each bot is assembled from model, collider, movement, behaviour and head tags. All
 * pairs every PlayerType with a template whose builder calls Build, and Of looks one up by type.
 * Build makes the parts that others refer to first, then passes them to the components that need
 * them.
 */
using Tenfold.Content.Actors;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Bots;
using static Tenfold.Game.Shell.BuildConstants;

namespace Tenfold.Content.Templates.Bots;

/// <summary>The five bots, in the order of <see cref="PlayerType"/>, each ready to be set up by its map.</summary>
public static class BotTemplates
{
    private const float BodyRadius = 0.35f;
    private const float BodyHeight = 1.5f;
    private const float NameTagHeight = 2f;
    private const float HealthBarHeight = 1.7f;
    private const float NameSize = 30f;
    private const float NameWidth = 360f;

    /// <summary>
    /// Made once, in ascending order of the enum's values, which Of relies on.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [.. Enum.GetValues<PlayerType>().Select(type => new Template($"Bot{type}", root => Build(root, type)))];

    /// <summary>
    /// The enum value serves as the index, so PlayerType must run from 0 without gaps.
    /// </summary>
    public static Template Of(PlayerType type) => All[(int)type];

    private static void Build(SceneObject root, PlayerType type)
    {
        root.Tag = Tags.Ally;
        root.Layer = Layers.Ally;
        var model = Cast.Bot(root, type);
        var box = Cast.Box(root, model);
        // Centred at half its height, the capsule reaches from the root's origin at the feet up to
        // 1.5.
        root.Add(
            new CapsuleCollider
            {
                Center = new(0f, BodyHeight / 2f, 0f),
                Radius = BodyRadius,
                Height = BodyHeight,
            }
        );
        // With rotation frozen, collisions cannot tip the bot over.
        root.Add(new Body { Frozen = FrozenAxes.Rotation });
        // Shares the collider's radius, so paths are planned for the width that actually collides.
        var finder = root.Add(new PathFinder { Speed = BotAction.MoveSpeed, Radius = BodyRadius });
        var bot = root.Add(
            new Bot
            {
                Type = type,
                PickPosition = model.Carry,
                _boxGo = box,
                _playerGo = model.Root,
                centerPos = model.Center,
                botName = NameTag(root),
                healthBar = HeadTags.Bar(root, Vector3.UnitY * HealthBarHeight, Style.Go),
            }
        );
        root.Add(new BotAction { pathFinder = finder, animator = model.Animator });
        root.Add(new BotBehaviour());
        root.Add(new DamageableBot());
        // Sits on the model's root rather than the bot's, and so needs the reference to the Bot.
        model.Root.Add(new BotAnimation { bot = bot });
    }

    /// <summary>
    /// The label starts empty; the Bot receives it as botName to fill in.
    /// </summary>
    private static Text NameTag(SceneObject root)
    {
        var tag = root.AddChild("NameTag", Vector3.UnitY * NameTagHeight);
        tag.Add(new WorldCanvas { KeepsClear = true });
        return Ui.Label(tag, "", NameSize, Vector2.Zero, NameWidth);
    }
}
