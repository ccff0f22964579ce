/*
 * Builds the collectable items and the pictures that stand for them. Meshes, All and Pictures are
 * parallel lists indexed by the numeric value of ObjectTargetType, so one position must mean the
 * same item in all three. Build takes its mesh from the first list and surrounds it with a glowing
 * ring, a touch trigger and a top marker, which it passes to an ObjectTarget on the root.
 */
using Tenfold.Content.Models.Kit;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;
using static Tenfold.Game.Shell.BuildConstants;

namespace Tenfold.Content.Templates.PrismPal;

/// <summary>The four things to gather, in the order of <see cref="ObjectTargetType"/>, and their pictures.</summary>
public static class ItemTemplates
{
    /// <summary>Each item's height: its top marker, and the stacking unit in the zone.</summary>
    public const float Height = 0.7f;

    private const float TouchRadius = 0.8f;
    /// <summary>
    /// Slightly wider than the touch sphere. That sphere's centre is 0.4 up, so at floor level it
    /// reaches only about 0.69, the root of 0.8² − 0.4².
    /// </summary>
    private const float RingRadius = 0.85f;
    private const int PictureSize = 160;

    private static readonly Mesh Ring = MeshBuilder.Make(b =>
        b.Disc(
            new(0, 0.03f, 0),
            RingRadius,
            Paint.Glowing(0xFFF27A, 0.8f),
            Paint.Glowing(0xFFF27A, 0f),
            0.62f,
            sides: 24
        )
    );

    /// <summary>
    /// The order must follow ObjectTargetType. This list must also stay above Pictures, since
    /// static initialisers run in textual order and Pictures enumerates it at once.
    /// </summary>
    public static IReadOnlyList<Mesh> Meshes { get; } =
    [
        MeshBuilder.Make(b =>
            b.Sphere(new(0, 0.32f, 0), new Vector3(0.28f, 0.26f, 0.28f), Paint.Shiny(0xC68A4E))
                .Around(6, (s, i) => s.Sphere(new(0.2f, 0.52f, 0), 0.05f, 0x4A2A1A, 6))
                .Cylinder(new(0, 0.12f, 0), 0.3f, 0.1f, 0xE8B87A, 0.04f)
        ),
        MeshBuilder.Make(b =>
            b.Sphere(new(0, 0.42f, 0), 0.24f, Paint.Glowing(0xFFF4A0, 0.6f))
                .Cylinder(new(0, 0.16f, 0), 0.12f, 0.22f, 0xB8C2D6, 0.03f)
                .Torus(new(0, 0.12f, 0), 0.12f, 0.03f, 0x8A94A8)
        ),
        MeshBuilder.Make(b =>
            b.RoundBox(new(0, 0.3f, 0), new(0.46f, 0.56f, 0.2f), 0.06f, Paint.Patterned(0xFFFFFF, Pattern.Stripes))
                .Box(new(0, 0.34f, 0.105f), new(0.3f, 0.2f, 0.02f), 0xFF7AB6, 0.02f)
                .Box(new(0, 0.6f, 0), new(0.4f, 0.06f, 0.16f), 0xFF7AB6, 0.02f)
        ),
        MeshBuilder.Make(b =>
            b.Cylinder(new(0, 0.27f, 0), 0.2f, 0.5f, Paint.Shiny(0xE8323C), 0.06f)
                .Cylinder(new(0, 0.56f, 0), 0.07f, 0.1f, 0x3A3F5C, 0.02f)
                .Rod(new(0, 0.55f, -0.1f), new(0, 0.55f, 0.12f), 0.03f, 0x3A3F5C)
                .Disc(new(0, 0.3f, 0.201f), 0.08f, 0xFFD23D, angles: new(90, 0, 0))
        ),
    ];

    /// <summary>
    /// Enum.GetValues sorts by value, so a cast to int finds the right entry only while the enum
    /// runs from 0 without gaps.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [.. Enum.GetValues<ObjectTargetType>().Select(type => new Template($"Item{type}", root => Build(root, type)))];

    /// <summary>
    /// Each picture draws the very mesh the item uses in the world, so an edit to a mesh changes
    /// both.
    /// </summary>
    public static IReadOnlyList<Sprite> Pictures { get; } =
    [
        .. Meshes.Select(mesh => new ModelSprite(
            PictureSize,
            PictureSize,
            () => [new DrawItem(mesh, Material.Lit, Matrix4x4.Identity, Color.White)]
        )),
    ];

    public static Template Of(ObjectTargetType type) => All[(int)type];

    private static void Build(SceneObject root, ObjectTargetType type)
    {
        root.Tag = Tags.ObjectTarget;
        root.Layer = Layers.ObjectTarget;
        // The mesh has a child of its own so that RotateCircle is attached there, and not to the
        // root that carries the trigger, the ring and the top marker.
        var look = root.AddChild("Look");
        look.Add(new MeshRenderer(Meshes[(int)type], Material.Lit));
        look.Add(new RotateCircle { euler = new Vector3(0f, 30f, 0f), time = 1.2f });
        var zone = root.AddChild("Ring");
        zone.Add(new MeshRenderer(Ring, Material.Additive));
        var touch = root.Add(
            new SphereCollider
            {
                Radius = TouchRadius,
                Center = new(0f, 0.4f, 0f),
                IsTrigger = true,
            }
        );
        // The marker sits at Height, 0.7 above the root, the same constant used as the stacking
        // unit, so stacked items stay in step with it.
        root.Add(
            new ObjectTarget
            {
                objectType = type,
                collider = touch,
                topPosition = root.AddChild("Top", Vector3.UnitY * Height).Transform,
                zone = zone,
            }
        );
    }
}
