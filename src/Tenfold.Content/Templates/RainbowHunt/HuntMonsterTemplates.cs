/*
 * Builds a player template for each value of PlayerMonsterType, each holding a lambda that hands
 * its root and kind to Build. Build makes the body and the model first, then hangs the probes, the
 * aim and the slam point on the root, and last adds the PlayerController, which ties them together
 * by reference. The order matters, since the later steps read the model's Head, Center, Carry and
 * Animator and the components made before them.
 */
using Tenfold.Content.Actors;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Monsters.Hunt;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Tenfold.Content.Templates.RainbowHunt;

/// <summary>
/// The player of the hunt, one template for each monster. The root spawns at half scale, so the parts are built at
/// a larger size and the monster stands taller than the bots it chases.
/// </summary>
public static class HuntMonsterTemplates
{
    /// <summary>
    /// Scales the model and the sizes multiplied by it; with the root at half scale, such a part
    /// ends at 2.4 * 0.5 = 1.2 times its written size.
    /// </summary>
    private const float Inner = 2.4f;
    private const float JumpSpeed = 1.6f;
    private const float ProbeHeight = 0.4f;
    private const float ProbeReach = 0.4f;

    private static readonly Color NameColor = Color.Hex(0xFFE36A);

    public static IReadOnlyList<Template> All { get; } =
    [
        .. Enum.GetValues<PlayerMonsterType>()
            .Select(type => new Template($"HuntMonster {type}", root => Build(root, type))),
    ];

    private static void Build(SceneObject root, PlayerMonsterType type)
    {
        root.Tag = BuildConstants.Tags.Ally;
        root.Layer = BuildConstants.Layers.Ally;
        // The centre lies at half the height, so the capsule's foot rests on the root's origin:
        // scaled by Inner, it is 3.6 tall about a centre at 1.8.
        root.Add(
            new CapsuleCollider
            {
                Center = new Vector3(0f, 0.75f, 0f) * Inner,
                Radius = 0.38f * Inner,
                Height = 1.5f * Inner,
            }
        );
        root.Add(new Body { Frozen = FrozenAxes.Rotation, UseGravity = false });

        var mesh = Cast.MeshOf(HuntMonsterLooks.Of(type));
        var model = new CharacterModel(root, mesh, Graphs.PlayerMonster, Inner);
        // The callback ignores its argument, so whatever the wardrobe asks for, it gets this
        // monster's one mesh.
        var wardrobe = model.Root.Add(new Wardrobe(model.Renderer, _ => mesh));
        var box = Cast.Box(root, model, Inner);

        root.Add(
            new PlayerOutfit
            {
                _playerGo = model.Root,
                _boxGo = box,
                _headTrans = model.Head,
                _centerTrans = model.Center,
                skinMesh = wardrobe,
            }
        );
        root.Add<PlayerBehaviourTest>();
        root.Add(new DamageablePlayer { meshRender = model.Renderer });
        var animation = root.Add(new PlayerAnimationTest { anim = model.Animator });

        var ground = root.AddChild("GroundProbe", new Vector3(0f, ProbeHeight, 0f));
        // A quarter turn about X lays the probe's forward axis along the vertical.
        ground.Transform.LocalAngles = new Vector3(90f, 0f, 0f);
        ground.Add(
            new Sensor
            {
                raycastLength = ProbeReach,
                hitMask = BuildConstants.Masks.Ground | BuildConstants.Masks.Default,
            }
        );
        var wall = root.AddChild("WallProbe", model.Center.LocalPosition).Add<SensorWall>();
        var aim = root.AddChild("Aim", model.Center.LocalPosition).Add<RainbowCheckAttack>();
        var slam = root.AddChild("SlamPoint", new Vector3(0f, 0.1f, 0.5f) * Inner).Transform;

        // Names is indexed by the kind's number, so it needs an entry for each PlayerMonsterType,
        // in value order. The tag sits 0.5 * 2.4 = 1.2 above the head, in the root's own units.
        root.Add(
            new PlayerController
            {
                sensor = ground.Get<Sensor>(),
                anim = model.Animator,
                playerAnimation = animation,
                pickPosition = model.Carry,
                pointCam = model.Head,
                sensorWall = wall,
                jumpSpeed = JumpSpeed,
                playerMonsterType = type,
                rainbowCheckAttack = aim,
                posAnimAtk = slam,
                nameTxt = HeadTags.Name(
                    root,
                    model.Head.LocalPosition + new Vector3(0f, 0.5f, 0f) * Inner,
                    HuntMonsterLooks.Names[(int)type],
                    NameColor
                ),
            }
        );
    }
}
