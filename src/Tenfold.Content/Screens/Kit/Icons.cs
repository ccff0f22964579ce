/*
 * Models the interface's icons as small meshes and wraps each in a sprite that views it face on.
 * Each property passes its shapes to Flat once, when the class is initialised, but the mesh is
 * built only when the sprite first asks for its draw items. Fronts face positive Z, so details
 * such as the star on the coin or the keyhole are moved that way to show.
 */
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;

namespace Tenfold.Content.Screens.Kit;

/// <summary>The interface's small pictures, rendered from the mesh kit the first time that each is shown.</summary>
public static class Icons
{
    private const int Size = 128;
    /// <summary>
    /// Half a turn, which brings the positive Z side of the mesh round to the viewer.
    /// </summary>
    private const float Face = 180f;
    private const int GearTeeth = 8;

    private static readonly Paint Gold = Palette.Gold;
    private static readonly Paint DeepGold = Paint.Shiny(0xF29A1F);
    private static readonly Paint Silver = Paint.Shiny(0xC9D3EA);

    public static Sprite Coin { get; } =
        Flat(b =>
            b.Cylinder(Vector3.Zero, 1f, 0.28f, DeepGold, 0.08f, new(90, 0, 0), 28)
                .Cylinder(new(0, 0, 0.05f), 0.8f, 0.3f, Gold, 0.04f, new(90, 0, 0), 28)
                .Extrude(new(0, 0, 0.2f), Outlines.Star(0.5f, 5, 0.48f), 0.06f, DeepGold)
        );

    public static Sprite Star { get; } =
        Flat(b =>
            b.Extrude(Vector3.Zero, Outlines.Star(1f, 5, 0.5f), 0.4f, DeepGold)
                .Extrude(new(0, 0.04f, 0.1f), Outlines.Star(0.78f, 5, 0.5f), 0.4f, Paint.Shiny(0xFFE15A))
        );

    public static Sprite Key { get; } =
        Flat(b =>
            b.Torus(new(-0.62f, 0, 0), 0.36f, 0.16f, Gold, new(90, 0, 0), 360f, 16)
                .Box(new(0.28f, 0, 0), new(1.2f, 0.2f, 0.18f), Gold, 0.05f)
                .Box(new(0.72f, -0.2f, 0), new(0.16f, 0.3f, 0.18f), Gold, 0.04f)
                .Box(new(0.42f, -0.16f, 0), new(0.14f, 0.22f, 0.18f), Gold, 0.04f)
        );

    /// <summary>
    /// The half ring's ends at X = -0.42 and 0.42 continue as rods down to Y = 0.1, which sinks
    /// them into the body.
    /// </summary>
    public static Sprite Padlock { get; } =
        Flat(b =>
            b.Torus(new(0, 0.42f, 0), 0.42f, 0.13f, Silver, new(90, 0, 0), 180f, 16)
                .Rod(new(-0.42f, 0.42f, 0), new(-0.42f, 0.1f, 0), 0.13f, Silver)
                .Rod(new(0.42f, 0.42f, 0), new(0.42f, 0.1f, 0), 0.13f, Silver)
                .RoundBox(new(0, -0.28f, 0), new(1.25f, 0.95f, 0.45f), 0.16f, Gold)
                .Cylinder(new(0, -0.22f, 0.22f), 0.12f, 0.06f, Palette.Ink, 0f, new(90, 0, 0), 12)
                .Box(new(0, -0.4f, 0.23f), new(0.09f, 0.26f, 0.05f), Palette.Ink, 0f)
        );

    public static Sprite Gear { get; } =
        Flat(b =>
        {
            for (var tooth = 0; tooth < GearTeeth; tooth++)
            {
                var turn = tooth * 360f / GearTeeth;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
                // Teeth go clockwise from the top, 45 degrees apart, and each is turned by the
                // same angle to point outward: tooth 2 sits at (0.86, 0), turned by -90. The hub's
                // radius of 0.8 overlaps their inner ends.
                b.Box(new(sin * 0.86f, cos * 0.86f, 0), new(0.36f, 0.4f, 0.34f), Silver, 0.06f, new(0, 0, -turn));
            }
            b.Cylinder(Vector3.Zero, 0.8f, 0.34f, Silver, 0.06f, new(90, 0, 0), 24)
                .Cylinder(new(0, 0, 0.05f), 0.34f, 0.3f, Palette.Slate, 0.04f, new(90, 0, 0), 16);
        });

    /// <summary>A flat badge seen straight on.</summary>
    public static ModelSprite Flat(Action<MeshBuilder> shapes)
    {
        // Lazy builds the mesh once and shares it between later draws; if shapes throws, the same
        // exception returns on each later read.
        var mesh = new Lazy<Mesh>(() => MeshBuilder.Make(shapes));
        return new ModelSprite(
            Size,
            Size,
            () => [new DrawItem(mesh.Value, Material.Lit, Matrix4x4.Identity, Color.White)]
        )
        {
            Yaw = Face,
            Pitch = 0f,
            FieldOfView = 20f,
        };
    }
}
