/*
 * Holds ready-made scenery, each prop a name, a vector of dimensions and a function that adds its
 * shapes to a MeshBuilder, standing on y 0 unless it floats. The vector is written by hand and
 * does not follow from the shapes: Tower gives a height of 7 while its ball sits at 9. The
 * landforms and the planet pass default instead. Cones, domes and lathes are placed by their base,
 * but boxes, cylinders and spheres by their centre, which matters when parts are stacked.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Props.Palette;

namespace Tenfold.Content.Models.Props;

/// <summary>Castles, ruins and outer space, and the landforms on the horizon.</summary>
public static class FarawayProps
{
    public static readonly Prop Hill = Mound("Hill", 0x5CC86A);
    public static readonly Prop Dune = Mound("Dune", 0xF2C273);
    public static readonly Prop Scoop = Mound("Scoop", 0xFFA6D2);
    public static readonly Prop Mountain = Peak("Mountain", 0x8296CF, White);
    public static readonly Prop Volcano = Peak("Volcano", 0x54405E, Paint.Glowing(0xFF6A1F));

    /// <summary>
    /// Each tier starts where the one below ends, at 3.5 and 6.5, and a little narrower than its
    /// top (6 on 6.5, 5.4 on 5.6), which leaves the ledges.
    /// </summary>
    public static readonly Prop Mesa = new(
        "Mesa",
        default,
        b =>
            b.Cone(default, 10, 3.5f, 0xD9794A, 6.5f, sides: 7)
                .Cone(new(0, 3.5f, 0), 6, 3, 0xF0A468, 5.6f, sides: 7)
                .Cone(new(0, 6.5f, 0), 5.4f, 3.5f, 0xD9794A, 4.8f, sides: 7)
    );

    /// <summary>
    /// At y 4.1 the wall has narrowed to about 1.46, and the windows reach z 1.52, so they stand
    /// out by 0.06. A change to the wall's taper moves that margin.
    /// </summary>
    public static readonly Prop Tower = new(
        "Tower",
        new(2.8f, 7, 2.8f),
        b =>
            b.Cone(default, 1.65f, 5.5f, Paint.Patterned(Stone, Pattern.Bricks), 1.4f)
                .Cylinder(new(0, 5.8f, 0), 1.8f, 0.9f, Stone.Lighter(0.3f), 0.15f)
                .Cone(new(0, 6.2f, 0), 2, 2.8f, Violet)
                .Sphere(new(0, 9, 0), 0.22f, Gold, 6)
                .Around(4, (m, _) => m.Box(new(0, 4.1f, 1.42f), new(0.45f, 0.9f, 0.2f), Lamp, 0))
    );

    public static readonly Prop Column = new(
        "Column",
        new(1, 3.2f, 1),
        b =>
            b.Box(new(0, 0.18f, 0), new(1.15f, 0.36f, 1.15f), Cream)
                .Cone(default, 0.46f, 3, Cream.Darker(0.06f), 0.38f)
                .Box(new(0, 3.04f, 0), new(1.1f, 0.32f, 1.1f), Cream)
    );

    public static readonly Prop Torch = new(
        "Torch",
        new(0.5f, 1.5f, 0.5f),
        b =>
            b.Lathe(
                    default,
                    [new(0.3f, 0), new(0.1f, 0.3f), new(0.1f, 1.2f), new(0.4f, 1.5f), new(0, 1.5f)],
                    Slate,
                    sides: 8
                )
                .Capsule(new(0, 1.65f, 0), new(0.04f, 2.1f, 0), 0.26f, Paint.Glowing(Orange), 0.04f, 8)
                .Sphere(new(0, 1.6f, 0), new Vector3(0.29f, 0.16f, 0.29f), Paint.Glowing(Yellow), default, 8)
    );

    /// <summary>
    /// The lid is a whole rod lying along X with its lower half sunk in the box. The bands' radius
    /// of 0.47 beats both the lid's 0.43 and the box's half depth of 0.45, so they show on both.
    /// </summary>
    public static readonly Prop Chest = new(
        "Chest",
        new(1.3f, 1, 0.9f),
        b =>
            b.Box(new(0, 0.3f, 0), new(1.3f, 0.6f, 0.9f), Bark)
                .Rod(new(-0.63f, 0.58f, 0), new(0.63f, 0.58f, 0), 0.43f, Bark.Lighter(0.15f), sides: 10)
                .Mirrored(m => m.Rod(new(0.35f, 0.58f, 0), new(0.5f, 0.58f, 0), 0.47f, Gold, sides: 10))
                .Box(new(0, 0.55f, 0.46f), new(0.22f, 0.28f, 0.08f), Gold)
    );

    /// <summary>
    /// The nose begins at the hull's last point, (0.8, 5), and is a separate lathe so that it can
    /// be red. The fins reach down to y 0 while the hull starts at 0.6, so the rocket stands on its
    /// fins.
    /// </summary>
    public static readonly Prop Rocket = new(
        "Rocket",
        new(2, 6, 2),
        b =>
            b.Lathe(
                    default,
                    [new(0.6f, 0.6f), new(1.05f, 2), new(1.1f, 3.5f), new(0.8f, 5)],
                    Paint.Shiny(White),
                    sides: 12
                )
                .Lathe(default, [new(0.8f, 5), new(0.45f, 5.8f), new(0, 6.4f)], Paint.Shiny(Red), sides: 12)
                .Sphere(new(0, 3.7f, 0.85f), new Vector3(0.45f, 0.45f, 0.28f), Pane)
                .Around(
                    4,
                    (m, _) =>
                        m.Extrude(default, [new(0.7f, 0.9f), new(1.8f, 0), new(1.7f, 1.3f), new(1, 2.4f)], 0.16f, Red)
                )
    );

    public static readonly Prop Dish = new(
        "Dish",
        new(1.2f, 2, 1.2f),
        b =>
        {
            b.Cone(default, 0.65f, 1.5f, Steel, 0.2f);
            // Tilts what follows about the top of the stand, which is 1.5 high. The scope lasts to
            // the end of the function, so the stand has to be added before it to stay upright.
            using var tilt = b.At(new(0, 1.5f, 0), new Vector3(35, 0, 0));
            // The profile runs out along the underside to the rim at 1.3 and back along the
            // inside, which gives the bowl its thickness.
            b.Lathe(
                    default,
                    [new(0, 0), new(0.8f, 0.15f), new(1.3f, 0.55f), new(0.75f, 0.28f), new(0, 0.15f)],
                    White,
                    sides: 12
                )
                .Rod(default, new(0, 1.1f, 0), 0.05f, Slate)
                .Sphere(new(0, 1.15f, 0), 0.15f, Paint.Glowing(Red), 6);
        }
    );

    /// <summary>
    /// The core spans y 0.3 to 1.3 and so runs 0.06 into both end caps, which hides its ends.
    /// </summary>
    public static readonly Prop PowerCell = new(
        "Power cell",
        new(1, 1.6f, 1),
        b =>
            b.Cylinder(new(0, 0.18f, 0), 0.55f, 0.36f, Slate, 0.08f)
                .Cylinder(new(0, 0.8f, 0), 0.4f, 1, Paint.Glowing(Teal))
                .Cylinder(new(0, 1.42f, 0), 0.55f, 0.36f, Steel, 0.08f)
    );

    public static readonly Prop Planet = new(
        "Planet",
        default,
        b =>
            b.Sphere(new(0, 14, 0), 5, Paint.Glowing(Pink, 0.5f), 18)
                .Torus(new(0, 14, 0), 7.5f, 0.4f, Paint.Glowing(Yellow, 0.7f), new(20, 0, 15), sides: 22)
    );

    /// <summary>
    /// The smaller, darker dome reaches x 16 while the main one stops at 11, so the mound is not
    /// centred on its position.
    /// </summary>
    private static Prop Mound(string name, Paint paint) =>
        new(
            name,
            default,
            b =>
                b.Dome(default, new(11, 7, 10), paint, sides: 14)
                    .Dome(new(9, 0, 3), new(7, 4, 7), paint.Darker(0.08f), sides: 12)
        );

    /// <summary>
    /// The cap starts at the rock's top with the same radius, 4.2, and the same 7 sides, so their
    /// edges meet. Change these in both cones.
    /// </summary>
    private static Prop Peak(string name, Paint rock, Paint cap) =>
        new(
            name,
            default,
            b =>
                b.Cone(default, 12, 11, rock, 4.2f, sides: 7)
                    .Cone(new(0, 11, 0), 4.2f, 3.8f, cap, 1.5f, sides: 7)
                    .Rock(new(9, 0, 2), new(7, 7, 6), rock.Darker(0.1f), 3)
        );
}
