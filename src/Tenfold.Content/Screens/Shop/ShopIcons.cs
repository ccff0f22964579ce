/*
 * Supplies the shop's small icons and the large face of the prize wheel, each described as a mesh
 * of simple solids. The icons are static properties, so one sprite of each is shared by all users,
 * while WheelFace makes a new sprite for the number of cells asked for. Wedges cuts the coloured
 * slices for both the small wheel icon and the full face, so a change to its angles alters the two
 * together.
 */
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;
using Tenfold.Content.Screens.Kit;

namespace Tenfold.Content.Screens.Shop;

/// <summary>The pictures of the shop, the calendar and the wheel, rendered from the mesh kit when first shown.</summary>
internal static class ShopIcons
{
    private const int WheelSize = 512;
    private const int Rim = 24;

    /// <summary>
    /// Used in turn round the wheel. With 8 cells each paint appears twice and no neighbours match;
    /// with 5 or 9 the last cell would share its paint with cell 0 beside it.
    /// </summary>
    private static readonly Paint[] WedgePaints =
    [
        Paint.Shiny(0xFF5A8Au, 0.3f),
        Paint.Shiny(0xFFD23Fu, 0.3f),
        Paint.Shiny(0x4FD2FFu, 0.3f),
        Paint.Shiny(0x7DDB57u, 0.3f),
    ];

    public static Sprite Bag { get; } =
        Icons.Flat(b =>
            b.RoundBox(new(0, -0.18f, 0), new(1.5f, 1.3f, 0.5f), 0.22f, Paint.Shiny(0xFF5A8Au, 0.4f))
                .Torus(new(0, 0.44f, 0), 0.36f, 0.1f, Palette.Gold, new(-90, 0, 0), 180f, 16)
                .Extrude(new(0, -0.14f, 0.27f), Outlines.Heart(0.32f), 0.06f, Palette.White)
        );

    public static Sprite Gift { get; } =
        Icons.Flat(b =>
            b.RoundBox(new(0, -0.3f, 0), new(1.4f, 1.05f, 0.9f), 0.1f, Paint.Shiny(0x9B6BFFu, 0.4f))
                .RoundBox(new(0, 0.32f, 0), new(1.6f, 0.34f, 1f), 0.08f, Paint.Shiny(0xB18BFFu, 0.4f))
                .Box(new(0, -0.1f, 0.02f), new(0.3f, 1.5f, 1.06f), Palette.Gold, 0.04f)
                .Mirrored(s => s.Torus(new(0.28f, 0.62f, 0), 0.22f, 0.09f, Palette.Gold, new(0, 0, 30), 360f, 12))
        );

    public static Sprite Wheel { get; } =
        Icons.Flat(b =>
        {
            // The ring added next, at radius 0.92, covers the slices' outer edge at 0.9. The red
            // pointer's tip comes down to 0.95 - 0.26 = 0.69, well inside the slices.
            Wedges(b, 0.9f, 8);
            b.Torus(Vector3.Zero, 0.92f, 0.1f, Palette.Gold, new(90, 0, 0), 360f, 28)
                .Cylinder(new(0, 0, 0.1f), 0.2f, 0.16f, Palette.White, 0.04f, new(90, 0, 0), 16)
                .Extrude(
                    new(0, 0.95f, 0.16f),
                    [new(-0.2f, 0.16f), new(0.2f, 0.16f), new(0f, -0.26f)],
                    0.1f,
                    Palette.Red
                );
        });

    public static Sprite Hand { get; } =
        Icons.Flat(b =>
            b.RoundBox(new(0, -0.35f, 0), new(0.9f, 0.8f, 0.4f), 0.25f, 0xFFD7B0u)
                .Capsule(new(-0.12f, 0f, 0), new(-0.12f, 0.85f, 0), 0.16f, 0xFFD7B0u, 0f, 10)
                .Capsule(new(0.36f, -0.3f, 0), new(0.6f, -0.05f, 0), 0.13f, 0xFFD7B0u, 0f, 8)
                .RoundBox(new(0, -0.88f, 0), new(0.8f, 0.3f, 0.42f), 0.1f, 0x4FD2FFu)
        );

    /// <summary>
    /// The flat icons carry their front detail at positive Z, the opposite side from the bulbs in
    /// WheelFace, so left and right are swapped and the arrow's tip lies at negative X.
    /// </summary>
    public static Sprite Play { get; } =
        Icons.Flat(b =>
            b.Cylinder(Vector3.Zero, 0.9f, 0.2f, Palette.Red, 0.06f, new(90, 0, 0), 24)
                .Extrude(
                    new(-0.08f, 0, 0.12f),
                    [new(0.3f, 0.42f), new(0.3f, -0.42f), new(-0.42f, 0f)],
                    0.1f,
                    Palette.White
                )
        );

    public static Sprite Tick { get; } =
        Icons.Flat(b =>
            b.Cylinder(Vector3.Zero, 0.9f, 0.2f, Palette.Green, 0.06f, new(90, 0, 0), 24)
                .Box(new(0.28f, -0.06f, 0.12f), new(0.2f, 0.45f, 0.12f), Palette.White, 0.04f, new(0, 0, -45))
                .Box(new(-0.1f, 0.04f, 0.12f), new(0.2f, 0.95f, 0.12f), Palette.White, 0.04f, new(0, 0, 35))
        );

    /// <summary>The prize wheel's face seen straight on, cell 0 at the top and the rest clockwise.</summary>
    public static Sprite WheelFace(int cells)
    {
        // The mesh is built when the sprite first asks for its draw items and is then reused. Each
        // call to WheelFace has its own mesh, so a caller should keep the sprite rather than ask
        // again.
        var mesh = new Lazy<Mesh>(() =>
            MeshBuilder.Make(b =>
            {
                Wedges(b, 1f, cells);
                b.Torus(Vector3.Zero, 1.02f, 0.07f, Palette.Gold, new(90, 0, 0), 360f, 64);
                for (var bulb = 0; bulb < Rim; bulb++)
                {
                    // Sine gives X and cosine gives Y, so counting starts at the top: with 24
                    // bulbs the step is 15 degrees, bulb 0 is at (0, 1.02) and bulb 6 at (1.02,
                    // 0).
                    var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bulb * 360f / Rim));
                    b.Sphere(new(sin * 1.02f, cos * 1.02f, -0.06f), 0.035f, Paint.Glowing(0xFFF3B0u, 0.8f), 8);
                }
            })
        );
        return new ModelSprite(
            WheelSize,
            WheelSize,
            () => [new DrawItem(mesh.Value, Material.Lit, Matrix4x4.Identity, Color.White)]
        )
        {
            Yaw = 0f,
            Pitch = 0f,
            FieldOfView = 20f,
        };
    }

    /// <summary>Seen from behind Z, as the face is, cell i is centred i cells clockwise from the top.</summary>
    private static void Wedges(MeshBuilder b, float radius, int cells)
    {
        // Half a slice's angle. For 8 cells it is 22.5, so cell 0 is centred at 90 degrees and
        // spans 112.5 to 67.5, and cell 1 is centred at 45. With zero cells the loop never runs.
        var half = 180f / cells;
        for (var i = 0; i < cells; i++)
        {
            var centre = 90f - i * 2f * half;
            // The wheel's centre is put before the arc's points to make a full slice; the arc
            // alone would close along its chord.
            Vector2[] outline = [Vector2.Zero, .. Outlines.Arc(Vector2.Zero, radius, centre + half, centre - half, 10)];
            b.Extrude(Vector3.Zero, outline, 0.08f, WedgePaints[i % WedgePaints.Length]);
        }
    }
}
