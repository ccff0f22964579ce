/*
 * Assembles a hide-and-sneak bot as a tree of scene objects under one root. Build makes the body,
 * the character model with its cap and bat, the hidden alert mark and one group of prop disguises
 * for each MapType, then hands them all to a Bot. The Bot, its StickWeaponBot and its BotAnimation
 * refer to one another, so the Bot is created first, the other two receive it, and it gets them
 * back before it joins the root. The alert, the prop groups and the props start inactive.
 */
using Tenfold.Content.Actors;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;
using static Tenfold.Game.Shell.BuildConstants;

namespace Tenfold.Content.Templates.HideSneak;

/// <summary>The hide-and-sneak bot, either side: a runner with a bat, a cap and a look of its own, or a prop on the move.</summary>
public static class SneakBotTemplate
{
    private const float BodyRadius = 0.35f;
    private const float BodyHeight = 1.5f;
    private const float NameTagHeight = 2f;
    private const float AlertHeight = 2.5f;
    private const float StoppingDistance = 1f;
    private const int WeaponDamage = 25;

    private static readonly Mesh Cap = MeshBuilder.Make(b =>
        b.Dome(Vector3.Zero, new Vector3(0.3f, 0.2f, 0.3f), Paint.Shiny(0xFF3B3B))
            .Box(new Vector3(0f, 0.02f, 0.26f), new Vector3(0.34f, 0.04f, 0.22f), (Paint)0xFF3B3B, 0.02f)
    );

    private static readonly Mesh Alert = MeshBuilder.Make(b =>
        b.Box(new Vector3(0f, 0.25f, 0f), new Vector3(0.14f, 0.4f, 0.14f), Paint.Glowing(0xFF5A5F), 0.05f)
            .Sphere(Vector3.Zero, 0.09f, Paint.Glowing(0xFF5A5F))
    );

    public static Template Template { get; } = new("Sneak bot", Build);

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.Bot;
        // The centre is half the height, 0.75 for a height of 1.5, so the capsule's lower end
        // rests at the root's origin. Change the two together or the bot sinks or floats.
        root.Add(
            new CapsuleCollider
            {
                Center = new(0f, BodyHeight / 2f, 0f),
                Radius = BodyRadius,
                Height = BodyHeight,
            }
        );
        // Rotation is frozen so that contacts cannot tip the upright capsule over.
        root.Add(new Body { Frozen = FrozenAxes.Rotation });
        var finder = root.Add(
            new PathFinder
            {
                Speed = Bot.WalkSpeed,
                Radius = BodyRadius,
                StoppingDistance = StoppingDistance,
            }
        );

        var model = Cast.Player(root);
        var cap = model.Head.SceneObject.AddChild("Cap", new Vector3(0f, 0.2f, 0f));
        cap.Add(new MeshRenderer(Cap));
        var weapon = Weapons.Stick(model.RightHand.SceneObject, "Weapon");
        weapon.Tag = Tags.Obstacle;
        // ToList runs PropGroup here, once for each map type. Left as a lazy sequence, it would
        // add a fresh set of children whenever it was enumerated.
        var groups = Enum.GetValues<MapType>().Select(type => PropGroup(root, type)).ToList();
        var zone = root.Add<CharacterZone>();
        var health = root.Add<BotHealth>();
        var alert = root.AddChild("Alert", Vector3.UnitY * AlertHeight);
        alert.Add(new MeshRenderer(Alert));
        alert.SetActive(false);

        // stickWeaponBot and botAnim are left out here because both components need this object
        // first; they are filled in below.
        var bot = new Bot
        {
            botList = groups,
            charItem = cap,
            navAgent = finder,
            botHealth = health,
            model = model.Root,
            skinmeshRenderer = model.Wardrobe,
            textName = NameTag(root),
            characterZone = zone,
            alertMark = alert,
        };
        // Weapons.Stick has already put a disabled BoxCollider on the weapon, which Get finds
        // here. The flash and the streak are created as children of the same weapon and also start
        // off.
        var stick = weapon.Add(
            new StickWeaponBot
            {
                damage = WeaponDamage,
                effectAttack = Weapons.Flash(weapon),
                trail = Weapons.Streak(weapon),
                boxCollider = weapon.Get<BoxCollider>(),
                bot = bot,
            }
        );
        var animation = model.Root.Add(
            new BotAnimation
            {
                anim = model.Animator,
                stickWeaponBot = stick,
                bot = bot,
            }
        );
        (bot.stickWeaponBot, bot.botAnim) = (stick, animation);
        // Added last, so that the Bot has its weapon and animation links by the time it becomes
        // part of the root.
        root.Add(bot);
    }

    /// <summary>
    /// The group and its props are switched off separately, so activating the group alone reveals
    /// nothing: one of its items must be activated too.
    /// </summary>
    private static BotListItem PropGroup(SceneObject root, MapType type)
    {
        var group = root.AddChild($"Props {type}");
        var items = new List<SceneObject>();
        foreach (var prop in Disguises.Of(type))
        {
            var item = group.AddChild(prop.Name);
            item.Tag = Tags.Bot;
            item.Add(new MeshRenderer(prop.Mesh));
            var size = Disguises.ColliderOf(prop);
            // Raising the box by half its height puts its base at the prop's origin: a prop 0.8
            // high gets its centre at 0.4.
            item.Add(
                new BoxCollider
                {
                    Size = size,
                    Center = Vector3.UnitY * size.Y / 2f,
                    IsTrigger = true,
                }
            );
            item.Add(new MiniItem { safeZone = Maps.HideSneak.SneakMaps.BotZone });
            item.SetActive(false);
            items.Add(item);
        }
        group.SetActive(false);
        return group.Add(new BotListItem { mapType = type, listItem = items });
    }

    private static Text NameTag(SceneObject root)
    {
        var tag = root.AddChild("NameTag", Vector3.UnitY * NameTagHeight);
        tag.Add(new WorldCanvas { KeepsClear = true });
        return Ui.Label(tag, "", 30f, Vector2.Zero, 360f);
    }
}
