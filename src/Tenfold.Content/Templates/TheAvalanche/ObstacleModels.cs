/*
 * Lists the looks of the avalanche's obstacles as drawing lambdas, each with the size it rolls on.
 * AvalancheTemplates pairs every list with an enum by position, so adding, removing or moving an
 * entry means doing the same to the enum. Nothing is drawn when the lists are made; a lambda runs
 * when its mesh is first needed. The sizes given to Ball and Boxed are written by hand and never
 * measured from the shapes, so a look that is resized needs its size changed as well. Car, Bus,
 * Fuselage and Boulder draw the larger or repeated shapes.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Kit.Paint;
using static Tenfold.Content.Templates.TheAvalanche.ObstacleModel;

namespace Tenfold.Content.Templates.TheAvalanche;

/// <summary>A model for every kind of the five obstacle families, each in its kind's order.</summary>
public static class ObstacleModels
{
    /// <summary>
    /// The paints are shared by several looks, so a change to one shows in all that use it. A bare
    /// hex number becomes a Paint by implicit conversion, while Shiny makes a paint with a gloss.
    /// </summary>
    private static readonly Paint Tyre = 0x2B2B3A;
    private static readonly Paint Glass = Shiny(0x9FE3FF);
    private static readonly Paint Steel = Shiny(0xC9D3E0, 0.6f);
    private static readonly Paint White = 0xFFFFFF;
    private static readonly Paint Leaf = 0x4FC24A;
    private static readonly Paint Stalk = 0x7A4E2D;

    /// <summary>
    /// Paired with Obstacle1, which needs sixteen values to match. Long or tall things are Boxed
    /// and roll on a quarter of height plus length: the bus on (2.6 + 5.2) / 4 = 1.95, the bench on
    /// (1.2 + 1.1) / 4 = 0.575. Compact ones are Balls with a radius of their own. Panels on a
    /// front are centred on its face or a little before it, as the phone box's glass at 0.8 on a
    /// box 1.6 deep, so that they stand out and do not share a plane with the wall behind.
    /// </summary>
    public static IReadOnlyList<ObstacleModel> Town { get; } =
    [
        Boxed("Red car", new(2.2f, 1.5f, 3.6f), b => Car(b, 0xFF4D4D)),
        Boxed(
            "Taxi",
            new(2.2f, 1.5f, 3.6f),
            b => Car(b, 0xFFCE2E).Box(new(0f, 0.95f, 0f), new(0.8f, 0.25f, 0.4f), 0x2B2B3A)
        ),
        Boxed("Bus", new(2.6f, 2.6f, 5.2f), Bus),
        Ball(
            "Fire hydrant",
            0.9f,
            b =>
                b.Cylinder(new(0f, -0.8f, 0f), 0.45f, 1.4f, 0xFF3B3B)
                    .Dome(new(0f, 0.6f, 0f), new(0.5f, 0.35f, 0.5f), 0xFF3B3B)
                    .Rod(new(-0.7f, 0f, 0f), new(0.7f, 0f, 0f), 0.2f, Steel)
        ),
        Ball(
            "Bin",
            1f,
            b =>
                b.Cylinder(new(0f, -0.9f, 0f), 0.75f, 1.6f, Patterned(0x3FAE5A, Pattern.Panels))
                    .Cylinder(new(0f, 0.7f, 0f), 0.85f, 0.2f, 0x2F8A46)
        ),
        Ball(
            "Barrel",
            1f,
            b =>
                b.Cylinder(new(0f, -0.9f, 0f), 0.8f, 1.8f, Patterned(0xB36A35, Pattern.Planks))
                    .Torus(new(0f, 0.5f, 0f), 0.8f, 0.06f, Steel)
                    .Torus(new(0f, -0.5f, 0f), 0.8f, 0.06f, Steel)
        ),
        Boxed(
            "Traffic cone",
            new(1.4f, 1.8f, 1.4f),
            b =>
                b.Box(new(0f, -0.8f, 0f), new(1.4f, 0.2f, 1.4f), 0xFF7A1F)
                    .Cone(new(0f, -0.7f, 0f), 0.6f, 1.6f, Patterned(0xFF7A1F, Pattern.Stripes), 0.1f)
        ),
        Boxed(
            "Mailbox",
            new(1.1f, 1.8f, 1.3f),
            b =>
                b.Box(new(0f, -0.35f, 0f), new(0.25f, 1.1f, 0.25f), Steel)
                    .Capsule(new(0f, 0.45f, -0.45f), new(0f, 0.45f, 0.45f), 0.5f, 0x3B6BFF)
        ),
        Boxed(
            "Phone box",
            new(1.6f, 3f, 1.6f),
            b =>
                b.RoundBox(Vector3.Zero, new(1.6f, 3f, 1.6f), 0.15f, 0xE63946)
                    .Box(new(0f, 0.2f, 0.8f), new(1.1f, 1.8f, 0.05f), Glass)
                    .Box(new(0f, 1.35f, 0.82f), new(1.2f, 0.25f, 0.05f), White)
        ),
        Boxed(
            "Crate",
            new(1.8f, 1.8f, 1.8f),
            b => b.Box(Vector3.Zero, new(1.8f), Patterned(0xD9A05B, Pattern.Planks), 0.1f)
        ),
        Ball(
            "Tyre",
            1.2f,
            b =>
                b.Torus(Vector3.Zero, 0.85f, 0.38f, Tyre, new(0f, 0f, 90f))
                    .Cylinder(new(-0.2f, 0f, 0f), 0.5f, 0.4f, Steel, angles: new(0f, 0f, 90f))
        ),
        Boxed(
            "Bench",
            new(2.8f, 1.2f, 1.1f),
            b =>
                b.Box(new(0f, -0.1f, 0f), new(2.8f, 0.2f, 1f), Patterned(0x8A5A3C, Pattern.Planks))
                    .Box(new(0f, 0.35f, -0.45f), new(2.8f, 0.6f, 0.15f), Patterned(0x8A5A3C, Pattern.Planks))
                    .Mirrored(s => s.Box(new(1.2f, -0.4f, 0f), new(0.15f, 0.5f, 0.9f), Tyre))
        ),
        Boxed(
            "Vending machine",
            new(1.6f, 2.6f, 1.2f),
            b =>
                b.RoundBox(Vector3.Zero, new(1.6f, 2.6f, 1.2f), 0.12f, 0x2E86FF)
                    .Box(new(-0.2f, 0.3f, 0.6f), new(0.9f, 1.5f, 0.05f), Glowing(0xBFF4FF, 0.4f))
                    .Box(new(0.55f, 0.2f, 0.62f), new(0.25f, 0.6f, 0.05f), 0xFFD23F)
        ),
        Boxed(
            "Paper box",
            new(1.2f, 1.8f, 1f),
            b =>
                b.RoundBox(new(0f, 0.2f, 0f), new(1.2f, 1.4f, 1f), 0.1f, 0x1FB5A8)
                    .Box(new(0f, 0.3f, 0.5f), new(0.9f, 0.5f, 0.05f), Glass)
                    .Box(new(0f, -0.7f, 0f), new(0.3f, 0.4f, 0.3f), Steel)
        ),
        Ball(
            "Lamp globe",
            1f,
            b =>
                b.Sphere(new(0f, 0.2f, 0f), 0.8f, Glowing(0xFFF1A8, 0.8f))
                    .Cylinder(new(0f, -0.9f, 0f), 0.35f, 0.5f, Steel)
        ),
        Boxed(
            "Ice-cream cart",
            new(2.2f, 2.2f, 1.4f),
            b =>
                b.RoundBox(new(0f, -0.2f, 0f), new(2f, 1.2f, 1.3f), 0.15f, Patterned(0xFF9ACB, Pattern.Stripes))
                    .Dome(new(0f, 0.4f, 0f), new(0.9f, 0.6f, 0.6f), 0xFFF6E3)
                    .Mirrored(s => s.Cylinder(new(1f, -0.8f, 0.5f), 0.3f, 0.2f, Tyre, angles: new(0f, 0f, 90f)))
        ),
    ];

    /// <summary>
    /// Paired with ObstaclePlaneType. Every plane is Boxed with its length along Z, and its width
    /// plays no part in the ball: the glider is 5 wide, yet rolls on (0.8 + 2.6) / 4 = 0.85. The
    /// biplane's struts end at -0.35 and 0.55, the heights of its two wings, so the three must move
    /// together. The jet's first sail spans both sides by itself, from 1.6 to -1.6, and so needs no
    /// mirroring; its second lies in the plane X = 0 as the tail fin.
    /// </summary>
    public static IReadOnlyList<ObstacleModel> Planes { get; } =
    [
        Boxed(
            "Biplane",
            new(4.4f, 1.6f, 3.4f),
            b =>
                Fuselage(b, 0xFF5A5F)
                    .Box(new(0f, 0.55f, 0.3f), new(4.4f, 0.12f, 0.9f), 0xFFD23F)
                    .Box(new(0f, -0.35f, 0.3f), new(4.4f, 0.12f, 0.9f), 0xFFD23F)
                    .Mirrored(s => s.Rod(new(1.6f, -0.35f, 0.3f), new(1.6f, 0.55f, 0.3f), 0.05f, White))
        ),
        Boxed(
            "Jet",
            new(3.2f, 1.2f, 4f),
            b =>
                b.Capsule(new(0f, 0f, -1.6f), new(0f, 0f, 1.4f), 0.45f, Steel)
                    .Sail(new(0f, 0f, 1f), new(1.6f, 0f, -0.6f), new(-1.6f, 0f, -0.6f), 0x4FD2FF)
                    .Sail(new(0f, 0f, -1f), new(0f, 1f, -1.6f), new(0f, 0f, -1.6f), 0x4FD2FF)
        ),
        Boxed(
            "Glider",
            new(5f, 0.8f, 2.6f),
            b =>
                b.Capsule(new(0f, 0f, -1.2f), new(0f, 0f, 1.2f), 0.3f, White)
                    .Box(new(0f, 0.1f, 0.2f), new(5f, 0.08f, 0.6f), 0x5BDB57)
                    .Box(new(0f, 0.1f, -1.1f), new(1.4f, 0.06f, 0.4f), 0x5BDB57)
        ),
        Boxed(
            "Seaplane",
            new(3.6f, 1.8f, 3.2f),
            b =>
                Fuselage(b, 0x3B6BFF)
                    .Box(new(0f, 0.45f, 0.2f), new(3.6f, 0.14f, 0.8f), White)
                    .Mirrored(s => s.Capsule(new(0.7f, -0.75f, -1f), new(0.7f, -0.75f, 1f), 0.18f, 0xFFD23F))
        ),
        Boxed(
            "Cargo plane",
            new(4.2f, 1.8f, 4.2f),
            b =>
                b.Capsule(new(0f, 0f, -1.6f), new(0f, 0f, 1.6f), 0.75f, 0x9AA6B8)
                    .Box(new(0f, 0.6f, 0f), new(4.2f, 0.16f, 1f), 0x6C7A8F)
                    .Mirrored(s => s.Cylinder(new(1.2f, 0.35f, 0.4f), 0.22f, 0.7f, Tyre, angles: new(90f, 0f, 0f)))
                    .Box(new(0f, 0.9f, -1.8f), new(0.12f, 0.9f, 0.7f), 0xFF5A5F)
        ),
    ];

    /// <summary>
    /// Paired with ObstacleBallType. Each radius is written twice, once for the rolling ball and
    /// once for the sphere, and the two must agree or the ball will seem to sink or float. Seams
    /// are rings whose radius equals the sphere's, so half of the tube shows: the basketball's
    /// stand 0.04 out from its 1.2. The bowling ball's holes are dark spheres set near the surface:
    /// the first is centred about 0.94 from the middle and, with its radius of 0.14, reaches 1.08,
    /// just through the skin.
    /// </summary>
    public static IReadOnlyList<ObstacleModel> Balls { get; } =
    [
        Ball("Beach ball", 1.3f, b => b.Sphere(Vector3.Zero, 1.3f, Patterned(0xFF5A5F, Pattern.Stripes))),
        Ball("Football", 1.1f, b => b.Sphere(Vector3.Zero, 1.1f, Patterned(0xFFFFFF, Pattern.Dots))),
        Ball(
            "Basketball",
            1.2f,
            b =>
                b.Sphere(Vector3.Zero, 1.2f, 0xFF8A3D)
                    .Torus(Vector3.Zero, 1.2f, 0.04f, Tyre)
                    .Torus(Vector3.Zero, 1.2f, 0.04f, Tyre, new(90f, 0f, 0f))
        ),
        Ball(
            "Tennis ball",
            0.9f,
            b =>
                b.Sphere(Vector3.Zero, 0.9f, Patterned(0xD8F23A, Pattern.Speckle))
                    .Torus(Vector3.Zero, 0.9f, 0.05f, White, new(20f, 0f, 60f))
        ),
        Ball(
            "Bowling ball",
            1f,
            b =>
                b.Sphere(Vector3.Zero, 1f, Shiny(0x6B2BD9))
                    .Sphere(new(0.3f, 0.7f, 0.55f), 0.14f, Tyre)
                    .Sphere(new(-0.1f, 0.8f, 0.5f), 0.14f, Tyre)
        ),
        Ball(
            "Eight ball",
            1f,
            b =>
                b.Sphere(Vector3.Zero, 1f, Shiny(0x1E1E2A))
                    .Disc(new(0f, 0f, 0.99f), 0.4f, White, angles: new(90f, 0f, 0f))
        ),
        Ball(
            "Volleyball",
            1.1f,
            b =>
                b.Sphere(Vector3.Zero, 1.1f, Patterned(0xFFF1C2, Pattern.Panels))
                    .Torus(Vector3.Zero, 1.1f, 0.05f, 0x3B6BFF, new(0f, 0f, 90f))
        ),
        Ball(
            "Marble",
            1.4f,
            b =>
                b.Sphere(Vector3.Zero, 1.4f, Shiny(0x4FD2FF, 0.95f))
                    .Sphere(new(0.2f, 0.1f, 0.3f), new Vector3(0.9f, 0.3f, 0.5f), 0xFFD23F, new(0f, 30f, 40f))
        ),
    ];

    /// <summary>
    /// Paired with ObstacleLavaType. Each rock is given a different seed, from 1 to 6 without 4, so
    /// that no two share a shape. The rolling radius is a single number for an uneven lump: the
    /// cinder lump rolls on 0.9, though its radii are 0.9, 0.8 and 1. The ember egg's ring has a
    /// radius of 0.92 and a tube of 0.08, so it spans 0.84 to 1 and lies half sunk in the egg's
    /// waist of 0.9.
    /// </summary>
    public static IReadOnlyList<ObstacleModel> Boulders { get; } =
    [
        Ball("Magma rock", 1.2f, b => Boulder(b, new(1.2f, 1.1f, 1.2f), 1)),
        Ball("Cinder lump", 0.9f, b => Boulder(b, new(0.9f, 0.8f, 1f), 2)),
        Ball("Glow boulder", 1.5f, b => Boulder(b, new(1.5f, 1.3f, 1.4f), 3)),
        Ball(
            "Ember egg",
            1f,
            b =>
                b.Sphere(Vector3.Zero, new Vector3(0.9f, 1.1f, 0.9f), Patterned(0x4A2A3A, Pattern.Speckle))
                    .Torus(Vector3.Zero, 0.92f, 0.08f, Glowing(0xFF7A1F))
        ),
        Ball(
            "Lava drop",
            1.1f,
            b =>
                b.Sphere(Vector3.Zero, 1.05f, Glowing(0xFF5A1F, 0.9f))
                    .Rock(new(0f, 0.6f, 0f), new(0.8f, 0.5f, 0.8f), 0x3A2430, 5)
        ),
        Ball(
            "Obsidian",
            1.3f,
            b =>
                b.Rock(Vector3.Zero, new(1.3f, 1.2f, 1.3f), Shiny(0x25203A, 0.9f), 6)
                    .Sphere(new(0.5f, 0.4f, 0.6f), 0.35f, Glowing(0xFFB02E))
        ),
    ];

    /// <summary>
    /// Paired with ObstacleFruitType. The pineapple alone is Boxed and rolls on (2.6 + 1.4) / 4 =
    /// 1; the others name a radius near that of the flesh, and stalks and leaves may stick out past
    /// it. The peach's blush is a second sphere of 0.85, moved by about 0.27, so it breaks through
    /// the first by about 0.12 on one side only. The strawberry's cone starts at -1 and is 1.5
    /// tall, and the dome begins at 0.5 with the same radius of 0.95, which closes the top.
    /// </summary>
    public static IReadOnlyList<ObstacleModel> Fruit { get; } =
    [
        Ball(
            "Apple",
            1.1f,
            b =>
                b.Sphere(Vector3.Zero, 1.1f, Shiny(0xFF3B3B, 0.5f))
                    .Rod(new(0f, 1f, 0f), new(0.1f, 1.4f, 0f), 0.08f, Stalk)
                    .Sphere(new(0.3f, 1.3f, 0f), new Vector3(0.3f, 0.08f, 0.15f), Leaf)
        ),
        Ball(
            "Orange",
            1.1f,
            b =>
                b.Sphere(Vector3.Zero, 1.1f, Patterned(0xFF9A1F, Pattern.Speckle))
                    .Sphere(new(0f, 1.05f, 0f), 0.12f, Leaf)
        ),
        Ball(
            "Watermelon",
            1.5f,
            b => b.Sphere(Vector3.Zero, new Vector3(1.5f, 1.3f, 1.3f), Patterned(0x2E9E48, Pattern.Stripes))
        ),
        Ball(
            "Lemon",
            0.9f,
            b =>
                b.Sphere(Vector3.Zero, new Vector3(1.1f, 0.85f, 0.85f), Shiny(0xFFE23D, 0.4f))
                    .Sphere(new(1.1f, 0f, 0f), 0.15f, 0xFFE23D)
        ),
        Ball(
            "Pear",
            1f,
            b =>
                b.Sphere(new(0f, -0.3f, 0f), 0.9f, 0xB8E04A)
                    .Sphere(new(0f, 0.5f, 0f), 0.55f, 0xB8E04A)
                    .Rod(new(0f, 1f, 0f), new(0f, 1.3f, 0f), 0.07f, Stalk)
        ),
        Ball("Peach", 1f, b => b.Sphere(Vector3.Zero, 1f, 0xFFB38A).Sphere(new(0.15f, 0.2f, 0.1f), 0.85f, 0xFF8A7A)),
        Ball(
            "Coconut",
            1f,
            b =>
                b.Sphere(Vector3.Zero, 1f, Patterned(0x7A4E2D, Pattern.Speckle))
                    .Sphere(new(0f, 0.5f, 0.85f), 0.12f, 0x3A2418)
        ),
        Boxed(
            "Pineapple",
            new(1.4f, 2.6f, 1.4f),
            b =>
                b.Sphere(new(0f, -0.3f, 0f), new Vector3(0.7f, 0.95f, 0.7f), Patterned(0xFFC22E, Pattern.Tiles))
                    .Around(5, (s, i) => s.Cone(new(0f, 0.5f, 0f), 0.18f, 0.8f, Leaf, angles: new(25f, i * 72f, 0f)))
        ),
        Ball(
            "Strawberry",
            1f,
            b =>
                b.Cone(new(0f, -1f, 0f), 0.15f, 1.5f, Patterned(0xFF2E4F, Pattern.Dots), 0.95f)
                    .Dome(new(0f, 0.5f, 0f), new(0.95f, 0.35f, 0.95f), 0xFF2E4F)
                    .Around(
                        5,
                        (s, i) =>
                            s.Sphere(new(0f, 0.85f, 0f), new Vector3(0.15f, 0.05f, 0.5f), Leaf, new(0f, i * 72f, 0f))
                    )
        ),
        Ball(
            "Plum",
            0.9f,
            b =>
                b.Sphere(Vector3.Zero, 0.9f, Shiny(0x7A3BCF, 0.6f))
                    .Rod(new(0f, 0.85f, 0f), new(0f, 1.1f, 0f), 0.06f, Stalk)
        ),
        Ball(
            "Kiwi",
            0.9f,
            b =>
                b.Sphere(Vector3.Zero, new Vector3(0.8f, 0.8f, 1f), Patterned(0x8A6A3A, Pattern.Speckle))
                    .Disc(new(0f, 0f, 1f), 0.5f, 0x9ED93A, angles: new(90f, 0f, 0f))
        ),
    ];

    /// <summary>
    /// Returns the builder so that the taxi can add its sign to the same car. The lambda draws a
    /// front and a rear wheel on one side and Mirrored copies them to the other, which makes four.
    /// The turn of 90 degrees about Z lays their axles across the car. They reach down to -0.55 -
    /// 0.4 = -0.95, below the body's underside at -0.65.
    /// </summary>
    private static MeshBuilder Car(MeshBuilder b, uint body) =>
        b.RoundBox(new(0f, -0.25f, 0f), new(2f, 0.8f, 3.6f), 0.25f, Shiny(body, 0.5f))
            .RoundBox(new(0f, 0.4f, -0.2f), new(1.7f, 0.7f, 1.9f), 0.2f, Glass)
            .Mirrored(s =>
                s.Cylinder(new(1f, -0.55f, 1.1f), 0.4f, 0.3f, Tyre, angles: new(0f, 0f, 90f))
                    .Cylinder(new(1f, -0.55f, -1.1f), 0.4f, 0.3f, Tyre, angles: new(0f, 0f, 90f))
            );

    /// <summary>
    /// Returns nothing, so that it can be passed to Boxed by name. A single glass box makes the
    /// windows of both sides: at 2.45 wide it stands 0.025 out from each wall of the 2.4 body,
    /// while its length of 4.4 stays hidden within the body's 5.2.
    /// </summary>
    private static void Bus(MeshBuilder b) =>
        b.RoundBox(Vector3.Zero, new(2.4f, 2.2f, 5.2f), 0.3f, 0xFFB02E)
            .Box(new(0f, 0.4f, 0f), new(2.45f, 0.7f, 4.4f), Glass)
            .Mirrored(s =>
                s.Cylinder(new(1.2f, -1f, 1.6f), 0.45f, 0.3f, Tyre, angles: new(0f, 0f, 90f))
                    .Cylinder(new(1.2f, -1f, -1.6f), 0.45f, 0.3f, Tyre, angles: new(0f, 0f, 90f))
            );

    /// <summary>
    /// The part that the biplane and the seaplane share; it returns the builder so that each can
    /// add its own wings. The nose points along +Z: the capsule ends at 1.3 + 0.5 = 1.8, where the
    /// propeller's hub is placed, with the blade just ahead at 1.95. A longer body therefore means
    /// moving the hub, the blade and the tail as well. The colour is glossy on the body and plain
    /// on the tail.
    /// </summary>
    private static MeshBuilder Fuselage(MeshBuilder b, uint colour) =>
        b.Capsule(new(0f, 0f, -1.3f), new(0f, 0f, 1.3f), 0.5f, Shiny(colour, 0.4f))
            .Cylinder(new(0f, 0f, 1.8f), 0.15f, 0.2f, Tyre, angles: new(90f, 0f, 0f))
            .Box(new(0f, 0f, 1.95f), new(1.4f, 0.12f, 0.05f), Steel)
            .Box(new(0f, 0.45f, -1.6f), new(0.1f, 0.7f, 0.6f), colour)
            .Box(new(0f, 0.05f, -1.6f), new(1.4f, 0.08f, 0.5f), colour);

    /// <summary>
    /// Draws a dark rock with three glowing lumps, placed and sized as shares of the radii so that
    /// they keep to the surface at any size. For the magma rock's radii of 1.2, 1.1 and 1.2, the
    /// first lump is at (0.66, 0.33, 0.66), about 0.99 from the centre, and its radius is 0.36. It
    /// therefore reaches about 1.35 and shows through the rock. The lumps sit on different sides,
    /// so that a glow keeps coming round as the boulder rolls.
    /// </summary>
    private static void Boulder(MeshBuilder b, Vector3 radii, int seed) =>
        b.Rock(Vector3.Zero, radii, Patterned(0x3A2430, Pattern.Speckle), seed)
            .Sphere(new(radii.X * 0.55f, radii.Y * 0.3f, radii.Z * 0.55f), radii.X * 0.3f, Glowing(0xFF6A1F))
            .Sphere(new(-radii.X * 0.6f, -radii.Y * 0.2f, radii.Z * 0.4f), radii.X * 0.25f, Glowing(0xFFB02E))
            .Sphere(new(0f, radii.Y * 0.7f, -radii.Z * 0.5f), radii.X * 0.22f, Glowing(0xFF3B1F));
}
