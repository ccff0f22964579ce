/*
 * Fills the object pool with the templates that the avalanche spawns. Install is the way in: it
 * makes the five obstacle families through Family and ObstacleTemplate, then the racers, the lane
 * marker, the ring and the rocket. Meshes are lazy and shared, so each is made once, at its first
 * use, however many copies are built. The obstacles' meshes are also gathered in a list, which
 * lets the pool's warmObstacles make them ahead of time.
 */
using Tenfold.Content.Actors;
using Tenfold.Content.Effects;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Actors;
using Tenfold.Game.MiniGames.Survival.Avalanche;
using static Tenfold.Game.Shell.BuildConstants;

namespace Tenfold.Content.Templates.TheAvalanche;

/// <summary>The avalanche's obstacles, racers, lane markers, rockets and landing rings, set into the pool.</summary>
public static class AvalancheTemplates
{
    /// <summary>Heavy enough that the spawn push sets an obstacle down rather than slamming it.</summary>
    private const float ObstacleMass = 12f;
    private const float ObstacleDrag = 0.08f;
    private const float BodyRadius = 0.35f;
    private const float BodyHeight = 1.5f;
    private const float NameTagHeight = 2f;
    private const float NameSize = 30f;
    private const float NameWidth = 360f;
    private const float RocketRadius = 0.6f;
    private const float RingRadius = 3.2f;
    private const float MarkerScale = 2.4f;
    private const float MarkerLift = 0.1f;

    public static void Install(ObjectPool pool)
    {
        // Each Family call adds its meshes here, and the warmObstacles lambda keeps the list alive
        // after Install returns.
        var meshes = new List<Lazy<Mesh>>();
        pool.Obstacles1 = Family<ObstacleCity, Obstacle1>(
            meshes,
            ObstacleModels.Town,
            (o, kind) => o.obstacleType = kind
        );
        pool.ObstaclesPlane = Family<ObstaclePlane, ObstaclePlaneType>(
            meshes,
            ObstacleModels.Planes,
            (o, k) => o.obstacleType = k
        );
        pool.ObstacleBalls = Family<ObstacleBall, ObstacleBallType>(
            meshes,
            ObstacleModels.Balls,
            (o, k) => o.obstacleType = k
        );
        pool.ObstacleLavas = Family<ObstacleLava, ObstacleLavaType>(
            meshes,
            ObstacleModels.Boulders,
            (o, k) => o.obstacleType = k
        );
        pool.ObstacleFruits = Family<ObstacleFruit, ObstacleFruitType>(
            meshes,
            ObstacleModels.Fruit,
            (o, k) => o.obstacleType = k
        );
        // Made while a slope loads, so that the first of each kind to roll costs its frame nothing.
        pool.warmObstacles = () =>
        {
            // Reading Value is what makes the mesh. One that a template has already made is only
            // read back, so warming twice costs next to nothing.
            foreach (var mesh in meshes)
                _ = mesh.Value;
        };
        pool.BotAvalanches =
        [
            .. Enum.GetValues<PlayerType>().Select(type => new Template($"Racer{type}", root => Racer(root, type))),
        ];
        pool.objDirection = new Template("LaneMarker", LaneMarker);
        pool.circleRocket = new Template("RocketRing", Ring);
        pool.rocketAvalanche = new Template("Rocket", Rocket);
    }

    /// <summary>One template for each kind, in the kind's order; a family of the wrong size is a content fault.</summary>
    private static List<Template> Family<TObstacle, TKind>(
        List<Lazy<Mesh>> meshes,
        IReadOnlyList<ObstacleModel> models,
        Action<TObstacle, TKind> setKind
    )
        where TObstacle : Obstacle, new()
        where TKind : struct, Enum
    {
        var kinds = Enum.GetValues<TKind>();
        // Models are paired with kinds by position, so the lists in ObstacleModels must keep the
        // enum's order; this test compares only the counts. With five planes listed, a sixth
        // ObstaclePlaneType would stop Install here, before ObstaclesPlane is set.
        if (kinds.Length != models.Count)
            throw new ContentException($"{typeof(TKind).Name} has {kinds.Length} kinds, but {models.Count} models.");

        // The spread runs the query at once and only once, so every mesh of the family is in the
        // list when this returns. The lambda's parameter has its type written out because the
        // compiler infers TObstacle from it.
        return
        [
            .. kinds.Select(
                (kind, i) => ObstacleTemplate(meshes, models[i], (TObstacle obstacle) => setKind(obstacle, kind))
            ),
        ];
    }

    private static Template ObstacleTemplate<TObstacle>(
        List<Lazy<Mesh>> meshes,
        ObstacleModel model,
        Action<TObstacle> setKind
    )
        where TObstacle : Obstacle, new()
    {
        // Made outside the builder lambda, so that every obstacle from this template shares one
        // mesh; inside, each spawn would make its own.
        var mesh = new Lazy<Mesh>(() => MeshBuilder.Make(model.Shapes));
        meshes.Add(mesh);
        return new Template(
            model.Name,
            root =>
            {
                root.Tag = Tags.Obstacle;
                root.Layer = Layers.Obstacle;
                var look = root.Add(new MeshRenderer(mesh.Value));
                // The collider is the model's rolling ball, not its outline. The red car's box is
                // 1.5 high and 3.6 long, so it rolls on a radius of (1.5 + 3.6) / 4 = 1.275 and
                // gives playerHeight 2.55.
                root.Add(new SphereCollider { Radius = model.RollRadius });
                var body = root.Add(new Body { Mass = ObstacleMass, Drag = ObstacleDrag });
                var obstacle = root.Add(
                    new TObstacle
                    {
                        rigidbody = body,
                        playerHeight = model.Height,
                        look = look,
                    }
                );
                // TObstacle's own kind field is unknown to this generic method, so the family's
                // lambda sets it, after the obstacle has joined the root.
                setKind(obstacle);
            }
        );
    }

    /// <summary>
    /// Builds one bot racer. The model comes first, since the animation listener and BotAvalanche
    /// need its root, animator and centre.
    /// </summary>
    private static void Racer(SceneObject root, PlayerType type)
    {
        root.Tag = Tags.Bot;
        root.Layer = Layers.Default;
        var model = Cast.Bot(root, type);
        root.Add(
            new CapsuleCollider
            {
                Center = new(0f, BodyHeight / 2f, 0f),
                Radius = BodyRadius,
                Height = BodyHeight,
            }
        );
        var body = root.Add(new Body { Frozen = FrozenAxes.Rotation });
        var finder = root.Add(new PathFinder { Radius = BodyRadius });
        // The tag hangs at 2, above the capsule's top at 1.5. Its text starts empty, and
        // BotAvalanche holds the label as _nameTxt.
        var label = root.AddChild("NameTag", Vector3.UnitY * NameTagHeight);
        label.Add(new WorldCanvas { KeepsClear = true });
        var listener = model.Root.Add(new BotAvalancheAnimation());
        model.Animator.AddListener(listener);
        root.Add(
            new BotAvalanche
            {
                playerType = type,
                _animator = model.Animator,
                _rigidbody = body,
                pathFinder = finder,
                _centerTrans = model.Center,
                _nameTxt = Ui.Label(label, "", NameSize, Vector2.Zero, NameWidth),
                _smoke = PlayerTemplates.SpeedDust(root, "SpeedSmoke", new Vector3(0f, 0.1f, -0.3f)),
            }
        );
    }

    /// <summary>
    /// The outline is drawn upright, from its tail at -0.7 to its tip at 0.8, and the turn of 90
    /// degrees about X lays it flat over the disc.
    /// </summary>
    private static readonly Lazy<Mesh> Arrow = new(() =>
        MeshBuilder.Make(b =>
            b.Disc(new(0f, 0.05f, 0f), 1.1f, Paint.Glowing(0xFFD23F, 0.5f), Paint.Glowing(0xFF8A3D, 0.5f), sides: 20)
                .Extrude(
                    new(0f, 0.15f, 0f),
                    [
                        new(-0.35f, -0.7f),
                        new(0.35f, -0.7f),
                        new(0.35f, 0.1f),
                        new(0.7f, 0.1f),
                        new(0f, 0.8f),
                        new(-0.7f, 0.1f),
                        new(-0.35f, 0.1f),
                    ],
                    0.12f,
                    0xFF5A5F,
                    new(90f, 180f, 0f)
                )
        )
    );

    private static void LaneMarker(SceneObject root)
    {
        // Only this child is lifted and scaled, so the root that carries ObjectDirection keeps its
        // own scale. The disc's radius of 1.1 becomes 1.1 * 2.4 = 2.64.
        var look = root.AddChild("Look", Vector3.UnitY * MarkerLift);
        look.Transform.LocalScale = new Vector3(MarkerScale);
        look.Add(new MeshRenderer(Arrow.Value));
        root.Add<ObjectDirection>();
    }

    /// <summary>
    /// Drawn in white, so that the colour comes from the renderer's tint and not from the mesh. The
    /// inner ring is at half the radius, 1.6.
    /// </summary>
    private static readonly Lazy<Mesh> RingMesh = new(() =>
        MeshBuilder.Make(b =>
            b.Disc(new(0f, 0.06f, 0f), RingRadius, Color.White.WithAlpha(0.35f), innerRadius: 0f, sides: 32)
                .Torus(new(0f, 0.08f, 0f), RingRadius, 0.18f, Color.White, sides: 32)
                .Torus(new(0f, 0.08f, 0f), RingRadius * 0.5f, 0.12f, Color.White, sides: 24)
        )
    );

    private static void Ring(SceneObject root)
    {
        var renderer = root.Add(new MeshRenderer(RingMesh.Value, Material.Glass) { Tint = Color.Hex(0xFFB0A0) });
        root.Add(new CircleRocket { meshRenderer = renderer });
    }

    private static readonly Lazy<Mesh>[] RocketLooks =
    [
        new(() => MeshBuilder.Make(b => RocketShape(b, 0xFF5A5F, 0xFFFFFF))),
        new(() => MeshBuilder.Make(b => RocketShape(b, 0x4FD2FF, 0xFFD23F))),
        new(() => MeshBuilder.Make(b => RocketShape(b, 0xA070FF, 0x5BDB57))),
    ];

    /// <summary>
    /// The rocket's long axis is Y. The lambda for the fins ignores its index, so it is Around that
    /// spaces the three of them.
    /// </summary>
    private static void RocketShape(MeshBuilder b, uint body, uint fins) =>
        b.Capsule(new(0f, -0.6f, 0f), new(0f, 0.8f, 0f), 0.45f, Paint.Shiny(body, 0.5f))
            .Cone(new(0f, -1.2f, 0f), 0.45f, 0.7f, Paint.Glowing(0xFFD23F), 0.2f, new(180f, 0f, 0f))
            .Around(3, (s, _) => s.Sail(new(0.4f, 0.6f, 0f), new(0.9f, 1.3f, 0f), new(0.4f, 1.2f, 0f), fins))
            .Disc(new(0f, -0.2f, 0.45f), 0.18f, 0x9FE3FF, angles: new(90f, 0f, 0f));

    private static void Rocket(SceneObject root)
    {
        var looks = new List<SceneObject>();
        // Every look becomes a child of the root, and none is hidden here; RocketAvalanche gets
        // them in the order of RocketLooks.
        foreach (var look in RocketLooks)
        {
            var model = root.AddChild("Look");
            model.Add(new MeshRenderer(look.Value));
            looks.Add(model);
        }
        // The trigger covers only the middle of the rocket, whose capsule runs from -0.6 - 0.45 =
        // -1.05 to 0.8 + 0.45 = 1.25.
        root.Add(new SphereCollider { Radius = RocketRadius, IsTrigger = true });
        var body = root.Add(new Body { AngularDrag = 1f });
        root.Add(new RocketAvalanche { rigid = body, rockets = looks });
    }
}
