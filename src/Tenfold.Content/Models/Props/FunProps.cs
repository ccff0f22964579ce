/*
 * Holds ready-made toys, sweets and fairground props, each a name, a vector of dimensions and a
 * function that adds its shapes to a MeshBuilder. Repeated parts come from Around, which turns the
 * whole frame about Y for each copy, or from a loop where the parts must not turn. Coloured layers
 * stand slightly proud of what they cover, so small differences between sizes matter.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Props.Palette;

namespace Tenfold.Content.Models.Props;

/// <summary>Toys, sweets and the fairground.</summary>
public static class FunProps
{
    /// <summary>
    /// The two copies are half a turn apart, so stars land on the front and back and hearts on the
    /// two sides. A heart reaches further down than up, so it sits at 0.72 rather than 0.65 to look
    /// centred.
    /// </summary>
    public static readonly Prop ToyBlock = new(
        "Toy block",
        new(1.3f),
        b =>
            b.Box(new(0, 0.65f, 0), new(1.3f), Blue, 0.12f)
                .Around(
                    2,
                    (m, _) =>
                        m.Extrude(new(0, 0.65f, 0.65f), Outlines.Star(0.45f), 0.08f, Yellow)
                            .Extrude(new(0.65f, 0.72f, 0), Outlines.Heart(0.42f), 0.08f, Pink, new(0, 90, 0))
                )
    );

    /// <summary>
    /// Each coloured sphere is narrow in X but 0.025 larger than the white ball in Y and Z, so it
    /// breaks through as a band about 38 degrees wide. Three of them, 120 degrees apart, show as
    /// six stripes with white between.
    /// </summary>
    public static readonly Prop BeachBall = new(
        "Beach ball",
        new(1),
        b =>
            b.Sphere(new(0, 0.55f, 0), 0.53f, Paint.Shiny(White), 12)
                .Around(
                    3,
                    (m, i) =>
                        m.Sphere(
                            new(0, 0.55f, 0),
                            new Vector3(0.4f, 0.555f, 0.555f),
                            Paint.Shiny(Bright(i)),
                            default,
                            12
                        )
                )
    );

    /// <summary>
    /// The ribbons are 1.13 long to clear the lid's 1.1. Their heights differ by 0.002 so that
    /// their tops do not share a plane and flicker where they cross.
    /// </summary>
    public static readonly Prop Present = new(
        "Present",
        new(1.1f, 1, 1.1f),
        b =>
            b.Box(new(0, 0.42f, 0), new(1, 0.84f, 1), Pink)
                .Box(new(0, 0.88f, 0), new(1.1f, 0.22f, 1.1f), Pink.Lighter(0.2f))
                .Around(
                    2,
                    (m, _) => m.Sphere(new(0.2f, 1.1f, 0), new Vector3(0.24f, 0.13f, 0.14f), Gold, new(0, 0, 25), 6)
                )
                .Box(new(0, 0.5f, 0), new(0.2f, 1.01f, 1.13f), Gold, 0)
                .Box(new(0, 0.5f, 0), new(1.13f, 1.012f, 0.2f), Gold, 0)
    );

    /// <summary>
    /// The wrapper spans y 0.45 to 2.15 and is 0.03 wider than the stick, which leaves an orange
    /// end above and below it.
    /// </summary>
    public static readonly Prop Crayon = new(
        "Crayon",
        new(0.7f, 3, 0.7f),
        b =>
            b.Cylinder(new(0, 1.3f, 0), 0.34f, 2.6f, Orange)
                .Cylinder(new(0, 1.3f, 0), 0.37f, 1.7f, Paint.Patterned(Yellow, Pattern.Dots))
                .Cone(new(0, 2.6f, 0), 0.28f, 0.7f, Orange, 0.07f)
    );

    /// <summary>
    /// The string's end and the balloon rise by the same 0.2 a step, so each string still ends
    /// inside its balloon: for i = 3 it stops at 2.6, and the balloon's underside is at 2.46.
    /// </summary>
    public static readonly Prop Balloons = new(
        "Balloons",
        new(0.4f, 1, 0.4f),
        b =>
            b.Dome(default, new(0.25f), Gold)
                .Around(
                    4,
                    (m, i) =>
                        m.Rod(default, new(0, 2 + i * 0.2f, 0.4f), 0.015f, White, sides: 3)
                            .Sphere(
                                new(0, 2.3f + i * 0.2f, 0.42f),
                                new Vector3(0.36f, 0.44f, 0.36f),
                                Paint.Shiny(Bright(i)),
                                default,
                                8
                            )
                )
    );

    public static readonly Prop Lollipop = new(
        "Lollipop",
        new(0.4f, 3, 0.4f),
        b =>
        {
            b.Rod(default, new(0, 2.4f, 0), 0.11f, White, sides: 6);
            // Each ring is 0.26 narrower and 0.05 thicker than the last, so it stands out 0.025 on
            // both faces; at equal thickness the inner rings would be hidden. The radii are 1.1,
            // 0.84, 0.58 and 0.32.
            for (var ring = 0; ring < 4; ring++)
                b.Cylinder(
                    new(0, 3, 0),
                    1.1f - ring * 0.26f,
                    0.3f + ring * 0.05f,
                    Paint.Shiny(ring % 2 == 0 ? Pink : White),
                    0,
                    new(90, 0, 0),
                    14
                );
        }
    );

    public static readonly Prop CandyCane = new(
        "Candy cane",
        new(0.5f, 2.6f, 0.5f),
        b =>
        {
            // The stem's points end at y 1.8 and the arc starts at (0, 2.25), one more step of
            // 0.45, so the join is even. The arc runs from 180 down to -20 degrees, clockwise over
            // the top, to form the hook.
            Vector3[] path =
            [
                .. Enumerable.Range(0, 5).Select(i => new Vector3(0, i * 0.45f, 0)),
                .. Outlines.Arc(new(0.55f, 2.25f), 0.55f, 180, -20, 5).Select(p => new Vector3(p, 0)),
            ];
            // Each piece is a tube of its own so that its colour can differ. Eleven points give
            // ten pieces, red first.
            for (var i = 1; i < path.Length; i++)
                b.Tube([path[i - 1], path[i]], 0.2f, Paint.Shiny(i % 2 == 0 ? White : Red));
        }
    );

    /// <summary>
    /// The case widens upward from 0.52 to 0.72, and the cream reaches 0.79 to overhang it. The
    /// cherry's underside, at 1.34, is sunk into the icing, which tops out at 1.4.
    /// </summary>
    public static readonly Prop Cupcake = new(
        "Cupcake",
        new(1.3f, 1.5f, 1.3f),
        b =>
            b.Cone(default, 0.52f, 0.7f, Paint.Patterned(Teal, Pattern.Stripes), 0.72f)
                .Torus(new(0, 0.8f, 0), 0.55f, 0.24f, Cream)
                .Dome(new(0, 0.9f, 0), new(0.55f, 0.5f, 0.55f), Pink.Lighter(0.3f))
                .Sphere(new(0, 1.52f, 0), 0.18f, Paint.Shiny(Red), 7)
    );

    /// <summary>
    /// The icing is a thinner ring set 0.12 higher, so it covers the top while the dough shows
    /// round the side. Each sprinkle's own turn of 50 degrees adds to the ring's 45, so neighbours
    /// lie 95 degrees apart and look scattered.
    /// </summary>
    public static readonly Prop Doughnut = new(
        "Doughnut",
        new(1.9f, 0.7f, 1.9f),
        b =>
            b.Torus(new(0, 0.32f, 0), 0.68f, 0.35f, Wood, sides: 12)
                .Torus(new(0, 0.44f, 0), 0.68f, 0.3f, Paint.Shiny(Pink), sides: 12)
                .Around(
                    8,
                    (m, i) => m.Box(new(0, 0.71f, 0.68f), new(0.18f, 0.05f, 0.06f), Bright(i), 0, new(0, i * 50, 0))
                )
    );

    /// <summary>
    /// The two roof cones meet at y 3.5 with a radius of 1.7. The lower one starts at 2.3, just
    /// under the wall's top at 2.4, and its eaves at 3.6 overhang the wall and carry the lamps.
    /// </summary>
    public static readonly Prop BigTop = new(
        "Big top",
        new(5.4f, 4, 5.4f),
        b =>
            b.Cylinder(new(0, 1.2f, 0), 3.1f, 2.4f, Paint.Patterned(Cream, Pattern.Stripes), sides: 12)
                .Cone(new(0, 2.3f, 0), 3.6f, 1.2f, Red, 1.7f, sides: 12)
                .Cone(new(0, 3.5f, 0), 1.7f, 1.7f, White, sides: 12)
                .Extrude(new(0, 0, 3.08f), Outlines.Gable(1.8f, 2.1f), 0.2f, Ink)
                .Rod(new(0, 5, 0), new(0, 6.2f, 0), 0.05f, Gold)
                .Sail(new(0, 6.2f, 0), new(0, 5.6f, 0), new(1, 5.9f, 0), Blue)
                .Around(12, (m, _) => m.Sphere(new(0, 2.3f, 3.55f), 0.16f, Lamp, 5))
    );

    public static readonly Prop BigWheel = new(
        "Big wheel",
        new(6, 4, 2.4f),
        b =>
        {
            b.Mirrored(m =>
                m.Rod(new(2.8f, 0, 0.9f), new(0, 7, 0.4f), 0.2f, White)
                    .Rod(new(2.8f, 0, -0.9f), new(0, 7, -0.4f), 0.2f, White)
            );
            b.Torus(new(0, 7, 0), 5.2f, 0.16f, Paint.Glowing(Pink, 0.5f), new(90, 0, 0), sides: 20)
                .Sphere(new(0, 7, 0), 0.7f, Gold);
            // Nine steps from 0 to 324 give ten points 36 degrees apart; running to 360 would put
            // two cabins in one place. The cabins are set below their rim points without being
            // turned, so they hang upright all the way round. The lowest ones clear the ground by
            // about 0.8.
            foreach (
                var (point, i) in Outlines.Arc(new(0, 7), 5.2f, 0, 324, 9).Select((p, i) => (new Vector3(p, 0), i))
            )
                b.Rod(new(0, 7, 0), point, 0.08f, White, sides: 4)
                    .Box(point - new Vector3(0, 0.9f, 0), new(1.1f, 0.7f, 1), Bright(i), 0.2f)
                    .Cone(point - new Vector3(0, 0.3f, 0), 0.75f, 0.45f, Bright(i), sides: 6);
        }
    );

    /// <summary>
    /// Quarter turns bring the single rope to all four corners because the basket is square. Its
    /// upper end lies about 0.495 from the axis, which meets the skirt's lower edge of 0.5.
    /// </summary>
    public static readonly Prop HotAirBalloon = new(
        "Hot-air balloon",
        default,
        b =>
            b.Box(new(0, 0.4f, 0), new(1, 0.8f, 1), Wood)
                .Cone(new(0, 1.5f, 0), 0.5f, 1.5f, Yellow, 1.7f)
                .Sphere(new(0, 4.2f, 0), 2.15f, Red, 12)
                .Torus(new(0, 4.2f, 0), 2.05f, 0.25f, White, sides: 12)
                .Around(4, (m, _) => m.Rod(new(0.4f, 0.8f, 0.4f), new(0.35f, 1.6f, 0.35f), 0.03f, Bark, sides: 3))
    );
}
