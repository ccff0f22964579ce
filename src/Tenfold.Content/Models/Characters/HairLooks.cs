/*
 * Defines each hairstyle as a name, a colour and a function that adds shapes to a MeshBuilder.
 * Style joins them into a Look: it makes one paint from the colour, lays the scalp and brows, then
 * runs the style's own shapes with that paint. The builder is on the head joint when those shapes
 * begin, so styles that sit on the crown switch to the hair joint first, and the others use head
 * coordinates. Most shapes come from the helpers in Features.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Characters.Figure;

namespace Tenfold.Content.Models.Characters;

/// <summary>The player's hair, in the order of <see cref="HairType"/>.</summary>
public static class HairLooks
{
    /// <summary>
    /// Style is given no HairType, so an entry inserted or moved here shifts those after it and
    /// needs the same change in the enum. Shapes that use p follow the style's colour, while beads,
    /// bands and flowers with a colour of their own do not. Top Knot mirrors a rod that already
    /// crosses the middle, from x -0.28 to 0.32, so its two sticks form a cross.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        Style(
            "Cowlick",
            0x7A4526,
            (b, p) =>
                b.Fringe(p)
                    .On(Joint.Hair)
                    .Tube([new(0, 0, 0), new(0.02f, 0.12f, 0.02f), new(0.11f, 0.18f, 0.06f)], 0.07f, p, 0.02f)
        ),
        Style(
            "Starburst",
            0xFFD23E,
            (b, p) =>
                b.Fringe(p)
                    .On(Joint.Hair)
                    .Spike(new(0, -0.05f, 0), new(0, 0.36f, 0), 0.17f, p)
                    .Around(7, (s, _) => s.Spike(new(0, -0.08f, 0.2f), new(0, 0.2f, 0.5f), 0.15f, p))
        ),
        Style(
            "Pigtails",
            0xFF6FB5,
            (b, p) =>
                b.Fringe(p)
                    .Mirrored(s =>
                        s.Bead(new(0.41f, 0.56f, -0.08f), 0.08f, Gold)
                            .Bead(new(0.56f, 0.55f, -0.08f), 0.14f, p)
                            .Tube(
                                [new(0.57f, 0.55f, -0.08f), new(0.65f, 0.3f, -0.1f), new(0.57f, 0.06f, -0.1f)],
                                0.14f,
                                p,
                                0.03f
                            )
                    )
        ),
        Style(
            "Big Puff",
            0x3A2438,
            (b, p) =>
            {
                // Moves the origin to the top of the head and tips it back by 22 degrees, so the
                // puff can be built as if upright. The scope ends with the block, which restores
                // the builder's frame.
                using var scope = b.At(new(0, 0.66f, -0.1f), new Vector3(-22, 0, 0));
                // The beads reach 0.34 + 0.23 = 0.57 from the middle, past the 0.44 of the central
                // ball, and so give the puff its lumpy outline.
                b.Sphere(new(0, 0.1f, 0), new Vector3(0.44f, 0.36f, 0.42f), p)
                    .Around(7, (s, _) => s.Bead(new(0, -0.02f, 0.34f), 0.23f, p));
            }
        ),
        Style(
            "Crest",
            0x2FE07A,
            (b, p) =>
            {
                // Sets five spikes in a fan along the middle of the head, from front to back,
                // tilted by 35, 3, -29, -61 and -93 degrees.
                for (var i = 0; i < 5; i++)
                {
                    // All the spikes turn about one point inside the head. The scope closes at the
                    // end of each pass; without that, every tilt would add to the one before.
                    using var scope = b.At(new(0, 0.36f, -0.03f), new Vector3(35 - 32 * i, 0, 0));
                    // Starts 0.28 from the pivot, so an upright spike has its foot at 0.64, hidden
                    // below the scalp's top at 0.71. The remainder is taken before the product,
                    // which makes the second and fourth spikes lighter by 0.35 and leaves the rest
                    // as they are.
                    b.Spike(new(0, 0.28f, 0), new(0, 0.74f, 0), 0.15f, p.Lighter(i % 2 * 0.35f));
                }
            }
        ),
        Style(
            "Top Knot",
            0x27305E,
            (b, p) =>
                b.Fringe(p)
                    .On(Joint.Hair)
                    .Bead(new(0, 0.2f, -0.05f), 0.19f, p)
                    .Torus(new(0, 0.06f, -0.05f), 0.13f, 0.04f, 0xE8323Cu, sides: 8)
                    .Mirrored(s =>
                        s.Rod(new(-0.28f, 0.12f, -0.05f), new(0.32f, 0.36f, -0.05f), 0.018f, Gold)
                            .Bead(new(0.32f, 0.36f, -0.05f), 0.045f, 0xE8323Cu)
                    )
        ),
        Style(
            "Big Wave",
            0x2F8CFF,
            (b, p) =>
                b.On(Joint.Hair)
                    .Capsule(new(0, 0, -0.15f), new(0, 0.13f, 0.36f), 0.2f, p, 0.22f, 10)
                    .Tube(
                        [new(0, 0.2f, 0.42f), new(0.04f, 0.38f, 0.44f), new(0.12f, 0.43f, 0.28f)],
                        0.14f,
                        p.Lighter(0.5f),
                        0.03f
                    )
        ),
        Style(
            "Ponytail",
            0xF2622E,
            (b, p) =>
                b.Fringe(p)
                    .On(Joint.Hair)
                    .Bead(new(0.12f, 0.03f, -0.2f), 0.1f, 0x2FD6C8u)
                    .Bead(new(0.22f, 0.17f, -0.28f), 0.17f, p)
                    .Tube(
                        [
                            new(0.22f, 0.19f, -0.28f),
                            new(0.45f, 0.12f, -0.38f),
                            new(0.56f, -0.16f, -0.42f),
                            new(0.5f, -0.45f, -0.4f),
                        ],
                        0.17f,
                        p,
                        0.04f
                    )
        ),
        Style(
            "Soft Serve",
            0xFFF0F5,
            (b, p) =>
                b.On(Joint.Hair)
                    .Torus(new(0, 0.01f, 0), 0.25f, 0.13f, 0xFFA8CEu)
                    .Torus(new(0, 0.18f, 0), 0.16f, 0.12f, p, sides: 10)
                    .Blob(new(0, 0.34f, 0), new(0.17f, 0.12f, 0.17f), 0x9CF0D0u)
                    .Bead(new(0, 0.5f, 0), 0.075f, Paint.Shiny(0xE8323Cu))
        ),
        Style(
            "Flower Bob",
            0x9B5CFF,
            (b, p) =>
                b.Fringe(p)
                    .Mirrored(s => s.Blob(new(0.39f, 0.28f, -0.06f), new(0.16f, 0.32f, 0.29f), p, new(0, 0, 14)))
                    .Extrude(new(0.3f, 0.66f, 0.27f), Outlines.Star(0.19f, 6, 0.62f), 0.05f, White, new(-20, 25, 0))
                    .Bead(new(0.31f, 0.67f, 0.3f), 0.06f, Gold)
        ),
        Style(
            "Bonfire",
            0xFF4A24,
            (b, p) =>
                b.Fringe(p)
                    .On(Joint.Hair)
                    .Tube(
                        [
                            new(0, -0.05f, -0.08f),
                            new(0.06f, 0.2f, -0.1f),
                            new(-0.05f, 0.42f, -0.14f),
                            new(0.04f, 0.62f, -0.16f),
                        ],
                        0.27f,
                        Paint.Glowing(p, 0.4f),
                        0.01f
                    )
                    .Mirrored(s =>
                        s.Tube(
                            [new(0.2f, -0.08f, -0.03f), new(0.33f, 0.14f, -0.05f), new(0.27f, 0.38f, -0.08f)],
                            0.17f,
                            Paint.Glowing(0xFF8A24u, 0.4f),
                            0.01f
                        )
                    )
                    .Tube(
                        [new(0, -0.03f, 0.16f), new(-0.04f, 0.16f, 0.17f), new(0.03f, 0.36f, 0.1f)],
                        0.15f,
                        Paint.Glowing(Gold, 0.6f),
                        0.01f
                    )
        ),
    ];

    /// <summary>
    /// The shapes come as an action, so whatever builder their chain returns is dropped; they count
    /// only through what they add to the one passed in.
    /// </summary>
    private static Look Style(string name, uint colour, Action<MeshBuilder, Paint> shapes)
    {
        // Made once and shared by the scalp, the brows and the style's shapes, so that they match
        // in colour and shine.
        var paint = Paint.Shiny(colour, 0.3f);
        // Scalp runs first, as the argument is evaluated before the call, and leaves the builder
        // on the head joint. It brings the brows too, so a style needs none of its own.
        return new Look(name, b => shapes(b.Scalp(paint), paint));
    }
}
