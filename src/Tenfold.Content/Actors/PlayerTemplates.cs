/*
 * Assembles a player from code: collider and body, model, outfit, sensors, head tags and effects
 * that can be switched on. All holds one template for each CharacterSpecialType, and each template
 * runs Build with a new PlayerController. Build makes the parts first, copies their references
 * into the controller, and adds the controller to the root last. Probe, Hidden and SpeedDust make
 * child objects; the last two leave theirs inactive.
 */
using Tenfold.Content.Effects;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Content.Actors;

/// <summary>
/// The player of most modes, one template for each premium character. The root spawns at half scale, so the parts
/// are built at twice their size and the character stands 1.5 tall.
/// </summary>
public static class PlayerTemplates
{
    /// <summary>
    /// Cancels the root's half scale for lengths written in world size: a height of 1.5 becomes 3
    /// locally and 1.5 again in the world.
    /// </summary>
    private const float Inner = 2f;
    private const float JumpSpeed = 1.6f;
    /// <summary>
    /// Not multiplied by Inner, so the ground probe sits 0.4 up locally, which is 0.2 in the world.
    /// </summary>
    private const float ProbeHeight = 0.4f;
    private const float ProbeReach = 0.4f;
    private const float AttackReach = 1.4f;
    private const float AttackRadius = 0.45f;

    private static readonly Color Health = Color.Hex(0x5BDB57);
    private static readonly Color NameColor = Color.Hex(0xFFE36A);

    private static readonly Mesh Bubble = MeshBuilder.Make(b =>
        b.Sphere(new Vector3(0f, 0.75f, 0f), 1f, Paint.Shiny(Color.Hex(0x7FE3FF).WithAlpha(0.28f), 0.9f), 18)
    );

    private static readonly Mesh Shell = MeshBuilder.Make(b =>
        b.RoundBox(
            new Vector3(0f, 0.8f, 0f),
            new Vector3(1.5f, 1.8f, 1.5f),
            0.25f,
            Color.Hex(0xFFB43C).WithAlpha(0.35f)
        )
    );

    /// <summary>
    /// Slightly larger than Bubble, 1.05 against 1, so the two surfaces do not coincide if both are
    /// shown.
    /// </summary>
    private static readonly Mesh Glow = MeshBuilder.Make(b =>
        b.Sphere(new Vector3(0f, 0.75f, 0f), 1.05f, Paint.Glowing(Color.Hex(0xFFD23F).WithAlpha(0.45f), 1f), 18)
    );

    /// <summary>
    /// The controller is made inside the callback, so each player built from a template gets one of
    /// its own.
    /// </summary>
    public static List<Template> All { get; } =
    [
        .. Enum.GetValues<CharacterSpecialType>()
            .Select(type => new Template($"Player {type}", root => Build(root, type, new PlayerController()))),
    ];

    /// <summary>Builds the player in the look of <paramref name="type"/> around <paramref name="controller"/>, which it wires.</summary>
    /// <returns>The character's model, to which a mode may add parts of its own.</returns>
    public static CharacterModel Build(SceneObject root, CharacterSpecialType type, PlayerController controller)
    {
        root.Tag = BuildConstants.Tags.Ally;
        root.Layer = BuildConstants.Layers.Ally;
        // The centre is half the height above the root, 1.5 of 3 local units, so the capsule's
        // lowest point is at the root's origin, where the feet belong.
        root.Add(
            new CapsuleCollider
            {
                Center = new Vector3(0f, 0.75f, 0f) * Inner,
                Radius = 0.35f * Inner,
                Height = 1.5f * Inner,
            }
        );
        // With rotation frozen, collisions cannot tip the capsule over. The body has no gravity of
        // its own, so falling has to be driven by code.
        root.Add(new Body { Frozen = FrozenAxes.Rotation, UseGravity = false });

        // Has to come before the parts below, which take their references and head positions from
        // the model.
        var model = Cast.Player(root, Inner, new Outfit(Premium: type));
        var box = Cast.Box(root, model, Inner);
        var shadow = root.AddChild("Shadow");
        shadow.Add(new MeshRenderer(BlobShadow.Spot, Material.Overlay));
        // Needs no Inner: it works from the owner's world scale and divides out its parent's. At
        // half scale, 0.9 × 0.5 × 2 gives a spot 0.9 wide before it shrinks with height.
        shadow.Add(new BlobShadow { Owner = root.Transform });

        root.Add(
            new PlayerOutfit
            {
                _playerGo = model.Root,
                _boxGo = box,
                _headTrans = model.Head,
                _centerTrans = model.Center,
                skinMesh = model.Wardrobe,
            }
        );
        root.Add<PlayerBehaviourTest>();
        root.Add(new DamageablePlayer { meshRender = model.Renderer });
        var animation = root.Add(new PlayerAnimationTest { anim = model.Animator });

        // The pitch of 90 degrees points this probe down; the attack and wall probes keep zero
        // angles and face the way the root does.
        var ground = Probe(root, "GroundProbe", new Vector3(0f, ProbeHeight, 0f), new Vector3(90f, 0f, 0f));
        ground.Add(
            new Sensor
            {
                raycastLength = ProbeReach,
                hitMask = BuildConstants.Masks.Ground | BuildConstants.Masks.Default | BuildConstants.Masks.Prop,
            }
        );
        var attack = Probe(root, "AttackProbe", new Vector3(0f, 0.75f, 0.2f) * Inner, Vector3.Zero);
        // A sphere cast has width, so a target a little off the line of attack still counts. The
        // mask names enemies and bots, and leaves out the Ally layer that the player is on.
        var attackSensor = attack.Add(
            new Sensor
            {
                raycastType = Sensor.Type.SphereCast,
                raycastLength = AttackReach,
                raycastThin = AttackRadius,
                hitMask = BuildConstants.Masks.Enemy | BuildConstants.Masks.Bot,
            }
        );
        var wall = Probe(root, "WallProbe", new Vector3(0f, 0.75f, 0f) * Inner, Vector3.Zero).Add<SensorWall>();
        var followPoints = FollowPoints(root);

        controller.sensor = ground.Get<Sensor>();
        controller.sensorAttack = attackSensor;
        controller.anim = model.Animator;
        controller.playerAnimation = animation;
        controller.pickPosition = model.Carry;
        controller.pointCam = model.Head;
        controller.sensorWall = wall;
        controller.jumpSpeed = JumpSpeed;
        // The head's position is read once and the bar is parented to the root, so it does not bob
        // with the head's animation. The name tag is placed the same way.
        controller.healthBar = HeadTags.Bar(
            root,
            model.Head.LocalPosition + new Vector3(0f, 0.48f, 0f) * Inner,
            Health
        );
        controller.nameTxt = HeadTags.Name(
            root,
            model.Head.LocalPosition + new Vector3(0f, 0.42f, 0f) * Inner,
            "You",
            NameColor
        );
        controller.shieldFx = Hidden(root, "Shield", Bubble, Material.Glass);
        controller.shieldShapedBlock = Hidden(root, "ShapedBlock", Shell, Material.Glass);
        controller.reviveFx = Hidden(root, "ReviveGlow", Glow, Material.Glass);
        controller.smokeWhile = SpeedDust(root, "SpeedTrail", new Vector3(0f, 0.1f, -0.4f) * Inner);
        controller.cameramanPoints = followPoints;
        // A model without joints gives the toggle an empty list instead of null.
        controller.ragdollToggle = model.Root.Add(
            new RagdollToggle { Animator = model.Animator, CharacterJoints = model.Renderer.Joints ?? [] }
        );
        // Added after its fields are set and the other components are on the root, so that it
        // finds them all in place when it starts.
        root.Add(controller);
        return model;
    }

    /// <summary>Where rescued allies walk: behind the player, to either side.</summary>
    private static CameramanPoints FollowPoints(SceneObject root)
    {
        var holder = root.AddChild("FollowPoints");
        var points = holder.Add<CameramanPoints>();
        // Offsets are in world size: the first becomes (-3.2, 0, -2.4) locally. As children of the
        // root, the points turn and move with the player.
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-1.6f, 0f, -1.2f), new(1.6f, 0f, -1.2f), new(0f, 0f, -2.2f)])
            points.points.Add(holder.AddChild("Point", at * Inner).Add<Point>());
        return points;
    }

    private static SceneObject Probe(SceneObject root, string name, Vector3 at, Vector3 angles)
    {
        var probe = root.AddChild(name, at);
        probe.Transform.LocalAngles = angles;
        return probe;
    }

    /// <summary>
    /// The holder is scaled by Inner because these meshes are modelled at world size, unlike the
    /// probes, whose positions are multiplied by the caller.
    /// </summary>
    private static SceneObject Hidden(SceneObject root, string name, Mesh mesh, Material material)
    {
        var holder = root.AddChild(name);
        holder.Transform.LocalScale = new Vector3(Inner);
        holder.Add(new MeshRenderer(mesh, material));
        holder.SetActive(false);
        return holder;
    }

    /// <summary>The dust that a boosted runner kicks up, switched off until the boost.</summary>
    internal static SceneObject SpeedDust(SceneObject root, string name, Vector3 at)
    {
        var dust = root.AddChild(name, at);
        // The axis points up and back, so the puffs trail behind a runner who faces along positive
        // Z. Eight puffs over half a second leave one about every 0.06 seconds.
        var recipe = new BurstRecipe([EffectMeshes.Puff], Material.Glass, 8, 0.5f)
        {
            Speed = 0.8f,
            Axis = -Vector3.UnitZ + Vector3.UnitY,
            Cone = 40f,
            StartScale = 0.35f,
            EndScale = 0.8f,
            Loops = true,
        };
        var burst = dust.Add(new Burst(dust, recipe, [Color.Hex(0xFFF3D6).WithAlpha(0.8f)]));
        dust.Add(new ParticleSwitch(burst));
        dust.SetActive(false);
        return dust;
    }
}
