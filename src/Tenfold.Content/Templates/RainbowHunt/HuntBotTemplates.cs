/*
 * Builds one hunt bot template for each PlayerType. Build adds the model, collider, body, path
 * finder and action first, because BotRainbowHunt takes references to them all, and closes the
 * loop by giving BotDamageable its bot at the end.
 */
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Actors;
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;
using static Tenfold.Game.Shell.BuildConstants;

namespace Tenfold.Content.Templates.RainbowHunt;

/// <summary>The hunt's five bots, in the order of <see cref="PlayerType"/>. They spawn at 0.4 scale, so they are built larger.</summary>
public static class HuntBotTemplates
{
    /// <summary>
    /// Cancels the spawn scale, as 2.5 × 0.4 = 1. The constants below are therefore final sizes,
    /// and local lengths must be multiplied by this.
    /// </summary>
    private const float Inner = 2.5f;
    private const float BodyRadius = 0.3f;
    private const float BodyHeight = 1.5f;
    private const float AgentRadius = 0.35f;
    private const float NameTagHeight = 1.85f;
    private const float NameSize = 30f;
    private const float NameWidth = 360f;

    public static IReadOnlyList<Template> All { get; } =
    [.. Enum.GetValues<PlayerType>().Select(type => new Template($"HuntBot{type}", root => Build(root, type)))];

    private static void Build(SceneObject root, PlayerType type)
    {
        root.Tag = Tags.Bot;
        root.Layer = Layers.Bot;
        var model = Cast.Bot(root, type, Inner);
        // Local height is 3.75 and the centre 1.875, so the capsule still stands on the root's
        // origin; once spawned it is 1.5 high.
        var collider = root.Add(
            new CapsuleCollider
            {
                Center = new Vector3(0f, BodyHeight / 2f, 0f) * Inner,
                Radius = BodyRadius * Inner,
                Height = BodyHeight * Inner,
            }
        );
        var body = root.Add(new Body { Frozen = FrozenAxes.Rotation });
        // Unlike the collider's radius, this one is passed without Inner; multiplying it would
        // give 0.875 instead of 0.35.
        var finder = root.Add(new PathFinder { Radius = AgentRadius });
        var action = root.Add(new BotRainbowHuntAction { pathFinder = finder, animator = model.Animator });
        var damageable = root.Add<BotDamageable>();
        var tag = root.AddChild("NameTag", Vector3.UnitY * NameTagHeight * Inner);
        tag.Add(new WorldCanvas { KeepsClear = true });
        var bot = root.Add(
            new BotRainbowHunt
            {
                PickPosition = model.Carry,
                Damageable = damageable,
                nameTxt = Ui.Label(tag, "", NameSize, Vector2.Zero, NameWidth),
                nameTag = tag,
                center = model.Center,
                rigid = body,
                colider = collider,
                botAction = action,
                playerType = type,
            }
        );
        // The bot needs the damageable when it is created, so this return link can only be set
        // afterwards.
        damageable.botHunt = bot;
    }
}
