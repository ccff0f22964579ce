using Tenfold.Content.Models.Characters;
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Actors;
using Tenfold.Game.MiniGames.Survival.Lava;
using static Tenfold.Game.Shell.BuildConstants;

namespace Tenfold.Content.Templates.Lava;

/// <summary>The five lava bots, in the order of <see cref="PlayerType"/>. A map places them and says how each moves.</summary>
public static class LavaBotTemplates
{
    /// <summary>A map halves every lava bot as it sets it up, so each is built at twice the usual size.</summary>
    private const float Authored = 2f;
    private const float BodyRadius = 0.35f;
    private const float BodyHeight = 1.5f;
    private const float NameTagHeight = 2f;
    private const float NameSize = 30f;
    private const float NameWidth = 360f;

    /// <summary>The climb sensor looks ahead from the chest for the ladder it stands at.</summary>
    private const float SensorHeight = 0.8f;
    private const float SensorReach = 1.3f;

    public static IReadOnlyList<Template> All { get; } =
    [.. Enum.GetValues<PlayerType>().Select(type => new Template($"BotLava{type}", root => Build(root, type)))];

    /// <summary>Places a bot of the look <paramref name="type"/> that moves as <paramref name="kind"/> says.</summary>
    public static BotLava Place(PlayerType type, BotLavaType kind, Vector3 position, Transform parent)
    {
        var bot = All[(int)type].Instantiate(position, Quaternion.Identity, parent).Get<BotLava>();
        bot.botType = kind;
        return bot;
    }

    private static void Build(SceneObject root, PlayerType type)
    {
        root.Tag = Tags.Bot;
        root.Layer = Layers.BotLava;
        var model = Cast.Bot(root, type, Authored);
        root.Add(
            new CapsuleCollider
            {
                Center = new(0f, Authored * BodyHeight / 2f, 0f),
                Radius = Authored * BodyRadius,
                Height = Authored * BodyHeight,
            }
        );
        root.Add(new Body { Frozen = FrozenAxes.Rotation });
        var finder = root.Add(new PathFinder { Radius = BodyRadius });
        root.Add(
            new BotLava
            {
                Type = type,
                botName = NameTag(root),
                sensorClimb = ClimbSensor(root),
            }
        );
        root.Add(new BotLavaAction { animator = model.Animator, pathFinder = finder });
        root.Add(new BotLavaBehaviour());
    }

    private static Sensor ClimbSensor(SceneObject root) =>
        root.AddChild("ClimbSensor", Vector3.UnitY * Authored * SensorHeight)
            .Add(
                new Sensor
                {
                    hitMask = Masks.Ladder,
                    hitTriggers = true,
                    raycastLength = SensorReach,
                }
            );

    private static Text NameTag(SceneObject root)
    {
        var tag = root.AddChild("NameTag", Vector3.UnitY * Authored * NameTagHeight);
        tag.Add(new WorldCanvas { KeepsClear = true });
        return Ui.Label(tag, "", NameSize, Vector2.Zero, NameWidth);
    }
}
