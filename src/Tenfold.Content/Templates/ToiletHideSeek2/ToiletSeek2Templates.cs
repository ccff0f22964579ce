/*
 * Assembles the boss toilet, the camera-men and the fireball as templates, and offers helpers that
 * put them into play. PlaceBoss and PlaceMan instantiate a template, whose build method fills a
 * root object with model, colliders, body and behaviour, and then return its controller. Within a
 * build method the model and the path finder are made before the components that are given
 * references to them. Install swaps the fireball into a pool's effects, and Radial builds the ring
 * used by both the camera-men and the heal box.
 */
using Tenfold.Content.Actors;
using Tenfold.Content.Effects;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Templates.Soldiers;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Effects;
using Tenfold.Game.Frontend.Widgets;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;
using static Tenfold.Content.Models.Characters.Figure;
using static Tenfold.Game.Shell.BuildConstants;

namespace Tenfold.Content.Templates.ToiletHideSeek2;

/// <summary>The bosses, the camera-men and the fireball of the toilet brawl.</summary>
public static class ToiletSeek2Templates
{
    private const float BossScale = 2.6f;
    private const float BossRadius = 1.1f;
    private const float BossHeight = 4.4f;
    private const float ManRadius = 0.35f;
    private const float ManHeight = 1.5f;
    /// <summary>
    /// Shared by the green disc and the trigger around a camera-man, so changing it keeps the drawn
    /// zone and the one that responds the same size.
    /// </summary>
    private const float ZoneRadius = 2.6f;
    private const float RadialSize = 140f;
    private const float ManRadialLift = 2.6f;
    private const float RingUnitSize = 0.012f;

    private static readonly Mesh Crown = MeshBuilder.Make(b =>
        b.Cylinder(new Vector3(0f, 0.12f, 0f), 0.34f, 0.24f, Paint.Shiny(Color.Hex(0xFFC22E), 0.8f), 0.04f)
            .Sphere(new Vector3(0f, 0.34f, 0f), new Vector3(0.1f), Paint.Glowing(Color.Hex(0xFF3B6B), 0.6f))
    );

    private static readonly Mesh Zone = MeshBuilder.Make(b =>
        b.Disc(new Vector3(0f, 0.03f, 0f), ZoneRadius, Paint.Glowing(Color.Hex(0x5BDB57).WithAlpha(0.45f), 0.5f))
    );

    /// <summary>Tall with a loudspeaker for a head, and short with a television for one.</summary>
    private static readonly Look[] ManLooks =
    [
        new(
            "Titan",
            b =>
                new Figure(0x3A3F5Cu, 0x2E5BFFu, 0x23284Au, 0x23284Au)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Box(new(0, 0.2f, 0), new(0.5f, 0.6f, 0.34f), 0x2E5BFFu, 0.08f)
                    .On(Joint.Head)
                    .Box(new(0, 0.3f, 0), new(0.62f, 0.56f, 0.5f), 0x3A3F5Cu, 0.08f)
                    .Cylinder(new(0, 0.3f, 0.26f), 0.22f, 0.06f, 0x8FA0C8u, 0.02f)
                    .Disc(new(0, 0.3f, 0.3f), 0.12f, Ink)
        ),
        new(
            "Tivi",
            b =>
                new Figure(0x6B4A3Au, 0xFF9A2Eu, 0x34407Au, 0x34407Au)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Box(new(0, 0.18f, 0), new(0.48f, 0.5f, 0.32f), 0xFF9A2Eu, 0.08f)
                    .On(Joint.Head)
                    .Box(new(0, 0.28f, 0), new(0.7f, 0.5f, 0.42f), 0x8E6B4Au, 0.06f)
                    .Box(new(0, 0.28f, 0.2f), new(0.52f, 0.36f, 0.04f), Paint.Glowing(Color.Hex(0x7FF0FF), 0.7f), 0.03f)
                    .Eyes(1.2f, 0.14f)
                    .Rod(new(-0.1f, 0.52f, 0), new(-0.25f, 0.8f, 0), 0.02f, Ink)
                    .Rod(new(0.1f, 0.52f, 0), new(0.25f, 0.8f, 0), 0.02f, Ink)
        ),
    ];

    public static Template Boss { get; } = new("BossToilet", BuildBoss);

    /// <summary>
    /// One template per enum value in ascending order, because PlaceMan uses the value itself as
    /// the index. This holds while the values run from 0 without gaps. BuildMan indexes ManLooks in
    /// the same way, so a new type also needs a look at the matching position.
    /// </summary>
    public static IReadOnlyList<Template> CameraMen { get; } =
    [.. Enum.GetValues<CameraManType>().Select(type => new Template($"CameraMan{type}", root => BuildMan(root, type)))];

    /// <summary>The fireball: a looping flame that bursts on the ground.</summary>
    public static Template FireBall { get; } =
        new(
            "FireBall",
            root =>
            {
                root.Add(new Effect { effectType = EffectType.FireBall, isLoop = true });
                root.Add(new MeshRenderer(EffectMeshes.Flame, Material.Additive));
                root.Add(new SphereCollider { Radius = 0.35f, IsTrigger = true });
                root.Add(new Body { IsKinematic = true });
                root.Add<FireBall>();
            }
        );

    /// <summary>Puts the fireball in the pool in place of the plain flame, in a list of the pool's own.</summary>
    public static void Install(ObjectPool pool)
    {
        pool.effects = [.. pool.effects];
        // The list is indexed by the numeric value of EffectType, so it must already reach this
        // slot; a shorter one throws here.
        pool.effects[(int)EffectType.FireBall] = FireBall;
    }

    public static BotToiletController PlaceBoss(Vector3 at, int level, ToiletBossType type, Transform parent)
    {
        // Level and type are set on the finished instance, so anything that runs inside
        // Instantiate still sees their defaults.
        var boss = Boss.Instantiate(at, Quaternion.Identity, parent).Get<BotToiletController>();
        (boss.level, boss.toiletBossType) = (level, type);
        return boss;
    }

    /// <summary>
    /// The half turn makes the man face the opposite way from the template, whose face and muzzle
    /// point along positive Z.
    /// </summary>
    public static CameraManController PlaceMan(Vector3 at, CameraManType type, Transform parent) =>
        CameraMen[(int)type].Instantiate(at, Rotations.FromYaw(180f), parent).Get<CameraManController>();

    private static void BuildBoss(SceneObject root)
    {
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemy;
        var look = SoldierTemplates.LookOf(MonsterType.BossToilet);
        // Made before the rest because the crown, the animator and the controller below all take
        // parts of it.
        var model = new CharacterModel(root, Cast.MeshOf(look), Graphs.Monster, BossScale);
        // Hung on the head rather than the root, so the crown follows the head as it is animated.
        model.Head.SceneObject.AddChild("Crown", new Vector3(0f, 0.62f, 0f)).Add(new MeshRenderer(Crown, Material.Lit));
        model.Root.Add<BossToiletAnimator>();
        // Centred at half its height, 2.2 of 4.4, so that the capsule stands on the root's origin
        // instead of being half below it.
        root.Add(
            new CapsuleCollider
            {
                Center = new(0f, BossHeight / 2f, 0f),
                Radius = BossRadius,
                Height = BossHeight,
            }
        );
        root.Add(new Body { IsKinematic = true });
        // Uses the collider's radius, so the finder and the physics agree on how wide the boss is.
        var finder = root.Add(new PathFinder { Speed = 6f, Radius = BossRadius });
        root.Add<BossToiletDamageable>();
        // The launch point is 3.52 up (0.8 of 4.4) and 1.2 forward, which is 0.1 outside the
        // capsule's radius of 1.1, so a shot starts clear of the boss's own collider. The health
        // bar sits at 5.0, above the capsule's top.
        root.Add(
            new BotToiletController
            {
                animator = model.Animator,
                posAttack = root.AddChild("Launch", new Vector3(0f, BossHeight * 0.8f, 1.2f)).Transform,
                centerPos = model.Center,
                pathFinder = finder,
                healthBar = HeadTags.Bar(root, Vector3.UnitY * (BossHeight + 0.6f), Style.Stop),
            }
        );
    }

    private static void BuildMan(SceneObject root, CameraManType type)
    {
        root.Tag = Tags.Ally;
        root.Layer = Layers.Ally;
        var model = new CharacterModel(root, Cast.MeshOf(ManLooks[(int)type]), Graphs.Humanoid, 1f);
        root.Add(
            new CapsuleCollider
            {
                Center = new(0f, ManHeight / 2f, 0f),
                Radius = ManRadius,
                Height = ManHeight,
            }
        );
        // Unlike the boss, this body is not kinematic, so physics can push it; freezing rotation
        // keeps a push from tipping the man over.
        root.Add(new Body { Frozen = FrozenAxes.Rotation });
        // The trigger and the green disc are separate children. The controller receives just the
        // disc's object, so hiding that leaves the trigger working.
        var zone = root.AddChild("Zone");
        zone.Add(new SphereCollider { Radius = ZoneRadius, IsTrigger = true });
        var ground = root.AddChild("ZoneGreen");
        ground.Add(new MeshRenderer(Zone, Material.Glass));
        var finder = root.Add(new PathFinder { Speed = 13f, Radius = ManRadius });
        root.Add(new CameraManAction { animator = model.Animator, pathFinder = finder });
        root.Add(
            new CameraManDamageable
            {
                targetPoint = model.Head,
                attackPoint = root.AddChild("Muzzle", new Vector3(0f, 1.2f, 0.5f)).Transform,
            }
        );
        // The overhead items are stacked above the 1.5 capsule so that they do not overlap: the
        // health bar at 1.9, the name tag at 2.2 and the ring at 2.6.
        var controller = root.Add(
            new CameraManController
            {
                cameraManType = type,
                radialProcess = Radial(root, RadialSize, ManRadialLift),
                basicZoneGreen = ground,
                helpGo = HeadTags.Name(root, Vector3.UnitY * 2.2f, "HELP!", Style.Gold),
                healthBar = HeadTags.Bar(root, Vector3.UnitY * 1.9f, Style.Go),
            }
        );
        // Despite its name, the field cameraManAction takes the controller, not the
        // CameraManAction component added earlier, so this line has to follow the controller's
        // creation.
        root.Add(new CameraManAnimation { animator = model.Animator, cameraManAction = controller });
    }

    /// <summary>The ring over a pad that drains while the player stands on it.</summary>
    internal static RadialProcess Radial(SceneObject root, float size, float lift)
    {
        // The canvas gets a child of its own, which lets the ring be raised by lift without moving
        // anything else on the root.
        var holder = root.AddChild("Radial", Vector3.UnitY * lift);
        holder.Add(new WorldCanvas { UnitSize = RingUnitSize });
        var ring = Ui.Card(holder, "Ring", Vector2.Zero, new Vector2(size), Style.Go);
        // A corner radius of half the side turns the square card into a circle: a size of 140
        // gives a radius of 70.
        ring.Radius = size / 2f;
        return holder.Add(new RadialProcess { sprite = ring });
    }
}
