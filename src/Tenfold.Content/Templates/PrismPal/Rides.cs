/*
 * Builds fairground rides from a table of designs, in two shapes: an upright wheel and a flat arm
 * that swings about the vertical. Build puts a fixed root at the foot, hangs a rotating pivot from
 * it, and attaches the seat to the pivot so that it travels with the motion. The frame, its
 * barrier and the rug go into the map instead, so they stay still and need the foot and yaw passed
 * to them. Picture reuses the same moving mesh for a card.
 */
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Content.Templates.PrismPal;

/// <summary>
/// The seven rides of the fairground maps: a seat on a moving part, a frame that blocks, a lock sign, and a pad in
/// front that offers the ride.
/// </summary>
public static class Rides
{
    /// <summary>The pad lies this far in front of the ride's middle.</summary>
    public const float PadDistance = 4f;

    private const float PadSize = 2.6f;
    private const float SignHeight = 3.2f;
    private const float SignSize = 30f;
    private const float SeatedScale = 0.5f;
    private const int PictureSize = 200;

    /// <summary>
    /// Radius is the wheel's rim or the arm's length, and Hub the pivot's height. Swing and Seconds
    /// go to RotateCircle, and Swing also decides the shape: a nonzero Z means a wheel.
    /// </summary>
    private sealed record Design(float Radius, float Hub, Vector3 Swing, float Seconds, Paint Main, Paint Trim);

    /// <summary>
    /// Build and Picture look up their type here, and a type without a row throws. The three circle
    /// rows keep Hub 0.4 above Radius, so the bottom cabin, which reaches 0.4 below its own origin,
    /// just touches the ground.
    /// </summary>
    private static readonly Dictionary<PartType, Design> Designs = new()
    {
        [PartType.climbing_roller_coaster] = new(5f, 0.6f, new(0f, 0f, 38f), 2.6f, 0xFF5A5F, 0xFFF3C4),
        [PartType.roller_coaster] = new(3f, 3.2f, new(0f, 0f, 170f), 2.2f, 0x4FD2FF, 0xFFD23D),
        [PartType.circle_small] = new(2.2f, 2.6f, new(0f, 0f, 180f), 5f, 0x5BDB57, 0xFFFFFF),
        [PartType.cỉrcle_minue] = new(3f, 3.4f, new(0f, 0f, 180f), 6f, 0xFF8FD0, 0xFFFFFF),
        [PartType.circle_big] = new(4.6f, 5f, new(0f, 0f, 180f), 8f, 0xA070FF, 0xFFD23D),
        [PartType.xedien] = new(1.6f, 0.5f, new(0f, 70f, 0f), 1.8f, 0xFF9126, 0x2A1A5E),
        [PartType.xedien1] = new(1.6f, 0.5f, new(0f, -70f, 0f), 1.5f, 0x2F8BFF, 0xFFFFFF),
    };

    /// <summary>Builds a ride standing on <paramref name="foot"/> with its pad towards <paramref name="yaw"/>.</summary>
    public static Xediendung Build(MapBuilder map, PartType type, Vector3 foot, float yaw)
    {
        var design = Designs[type];
        var root = map.Root.AddChild($"Ride {type}", foot);
        root.Transform.LocalRotation = Rotations.FromYaw(yaw);
        var isWheel = design.Swing.Z != 0f;
        var pivot = root.AddChild("Moving", Vector3.UnitY * design.Hub);
        // A wheel's cabins are left out of this mesh because HoldUpright adds them as objects of
        // their own; baked in, they would tip over with the rim.
        pivot.Add(new MeshRenderer(MovingMesh(design, isWheel, false), Material.Lit));
        pivot.Add(
            new RotateCircle
            {
                euler = design.Swing,
                time = design.Seconds,
                easy = Ease.InOutSine,
            }
        );
        // On a wheel the seat starts at the top of the rim. On an arm it starts at the outer end,
        // raised by 0.3.
        var seat = pivot.AddChild(
            "Seat",
            isWheel ? new Vector3(0f, design.Radius, 0f) : new Vector3(design.Radius, 0.3f, 0f)
        );
        if (isWheel)
            HoldUpright(pivot, seat, design, yaw);
        Frame(map, foot, yaw, design, isWheel);

        // A wheel's sign must clear the rim: for circle_big that is 5 + 4.6 + 1 = 10.6. An arm
        // stays low, so a fixed height is enough.
        var sign = root.AddChild("Sign", Vector3.UnitY * (isWheel ? design.Hub + design.Radius + 1f : SignHeight));
        sign.Add(new WorldCanvas());
        sign.Add<TextForwardPlayer>();
        var label = Ui.Label(sign, "", SignSize, Vector2.Zero, 360f, Style.Gold);

        // The pad inherits the root's yaw, but the rug is drawn into the map, so its offset has to
        // be rotated by hand. Without that, the rug and the trigger would part on a turned ride.
        var pad = root.AddChild("Pad", new Vector3(0f, 0.6f, PadDistance));
        pad.Add(new BoxCollider { Size = new(PadSize, 1.2f, PadSize), IsTrigger = true });
        pad.Add(new PartTrigger());
        map.RoundRug(
            foot + Rotations.FromYaw(yaw).Rotate(new Vector3(0f, 0f, PadDistance)),
            PadSize / 2f,
            Paint.Glowing(design.Main, 0.3f),
            3
        );

        return root.Add(
            new Xediendung
            {
                _partType = type,
                point = seat.Transform,
                txLevel = label,
                scale = new Vector3(SeatedScale),
            }
        );
    }

    /// <summary>The ride's moving part, for the unlock card.</summary>
    public static Sprite Picture(PartType type)
    {
        var design = Designs[type];
        // The mesh is built when the picture is first drawn and then kept. Cabins are included, as
        // the card shows a single mesh with no separate cabin objects.
        var mesh = new Lazy<Mesh>(() => MovingMesh(design, design.Swing.Z != 0f, true));
        return new ModelSprite(
            PictureSize,
            PictureSize,
            () => [new DrawItem(mesh.Value, Material.Lit, Matrix4x4.Identity, Color.White)]
        );
    }

    /// <summary>A wheel's two cabins hang from its rim and stay level as it turns, the seat with the top one.</summary>
    private static void HoldUpright(SceneObject pivot, SceneObject seat, Design design, float yaw)
    {
        var cabin = MeshBuilder.Make(b => Cabin(b, Vector3.Zero, design));
        var top = pivot.AddChild("Top cabin", Vector3.UnitY * design.Radius);
        var bottom = pivot.AddChild("Bottom cabin", -Vector3.UnitY * design.Radius);
        top.Add(new MeshRenderer(cabin, Material.Lit));
        bottom.Add(new MeshRenderer(cabin, Material.Lit));
        // The seat is listed with the cabins so that it gets the same treatment and stays with the
        // top one. The yaw goes along because the ride's root is already turned by it.
        pivot.Add(new VongQuay1 { trns = [top.Transform, bottom.Transform, seat.Transform], eluer = new(0f, yaw, 0f) });
    }

    private static Mesh MovingMesh(Design design, bool isWheel, bool withCabins) =>
        MeshBuilder.Make(b =>
        {
            if (isWheel)
            {
                // The rim and hub are turned 90 degrees about X so that their axis lies along Z,
                // the axis a wheel's Swing turns about.
                b.Torus(Vector3.Zero, design.Radius, 0.18f, design.Main, new(90, 0, 0), sides: 28)
                    .Cylinder(Vector3.Zero, 0.35f, 0.5f, design.Trim, 0.1f, new(90, 0, 0));
                b.Around(8, (s, i) => s.Rod(Vector3.Zero, new(design.Radius, 0, 0), 0.07f, design.Trim));
                if (!withCabins)
                    return;
                Cabin(b, new Vector3(0f, design.Radius, 0f), design);
                Cabin(b, new Vector3(0f, -design.Radius, 0f), design);
                return;
            }
            b.Rod(Vector3.Zero, new(design.Radius, 0f, 0f), 0.12f, design.Trim);
            Cabin(b, new Vector3(design.Radius, 0f, 0f), design);
        });

    /// <summary>
    /// The origin is the hanging point: the body spans 0.4 below to 0.2 above it, and the backrest
    /// rises to 0.55 at the rear.
    /// </summary>
    private static void Cabin(MeshBuilder b, Vector3 at, Design design) =>
        b.RoundBox(at + new Vector3(0f, -0.1f, 0f), new(1.2f, 0.6f, 1f), 0.2f, design.Main)
            .Box(at + new Vector3(0f, 0.3f, -0.4f), new(1.2f, 0.5f, 0.14f), design.Trim, 0.05f);

    /// <summary>The stand that holds the moving part; it blocks, so the pad is the way to the seat.</summary>
    private static void Frame(MapBuilder map, Vector3 foot, float yaw, Design design, bool isWheel)
    {
        var shapes = map.Shapes(foot);
        // The placement holds only inside this block, so shapes here use the ride's own
        // coordinates.
        using (shapes.At(foot, yaw))
        {
            // The base grows with the ride: a radius of 2.2 gives 2.01 and a radius of 5 gives
            // 3.55.
            shapes.Cylinder(new(0, 0.15f, 0), design.Radius * 0.55f + 0.8f, 0.3f, design.Trim, 0.1f, sides: 20);
            if (isWheel)
                shapes.Mirrored(s => s.Rod(new(0.9f, 0.2f, -0.6f), new(0.1f, design.Hub, -0.3f), 0.14f, design.Main));
            else
                shapes.Cylinder(new(0, design.Hub / 2f + 0.2f, 0), 0.3f, design.Hub + 0.4f, design.Main, 0.1f);
        }
        var size = new Vector3(isWheel ? 2.4f : 1.6f, 3f, isWheel ? 1.6f : 1.6f);
        // Centred at 1.5 with a height of 3, the barrier starts at the ground. Its front face is
        // 0.8 from the middle and the pad begins at 4 − 1.3 = 2.7, which leaves room to reach the
        // pad.
        map.Barrier(foot + Vector3.UnitY * 1.5f, size, new Vector3(0f, yaw, 0f));
    }
}
