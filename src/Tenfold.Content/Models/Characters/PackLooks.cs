/*
 * Describes each backpack as a named list of shapes, which become part of a mesh only when the
 * look's Shapes action is called with a builder. Pack wraps the shape function of a real backpack
 * so that the builder is on the back joint before the first shape is added. Positions are
 * therefore relative to that joint, with negative z leading away from the wearer's back. Matching
 * pairs, such as straps, jets or wings, are written once at positive x and passed to Mirrored.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Characters.Figure;

namespace Tenfold.Content.Models.Characters;

/// <summary>The backpacks, in the order of <see cref="BaloType"/>; the first is none. They sit on <see cref="Joint.Back"/>.</summary>
public static class PackLooks
{
    /// <summary>
    /// The position in the list is the numeric value of the BaloType, so a new pack goes where its
    /// enum value points; value 0 is No Pack and value 6 is Guitar. The empty first entry keeps
    /// that numbering right and still supplies a name. Boxes and cylinders are placed by their
    /// centre, cones by their base: a jet's cylinder is centred at y = -0.13 and 0.32 high, so it
    /// ends at -0.13 + 0.16 = 0.03, which is where its nose cone starts.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        new("No Pack", _ => { }),
        Pack(
            "School Bag",
            b =>
                b.RoundBox(new(0, -0.14f, -0.12f), new(0.46f, 0.48f, 0.26f), 0.11f, 0xFF5A4Du)
                    .Box(new(0, -0.22f, -0.26f), new(0.3f, 0.2f, 0.08f), Gold)
                    .Box(new(0, -0.16f, -0.3f), new(0.22f, 0.025f, 0.02f), White, 0f)
                    .Mirrored(s => s.Box(new(0.25f, -0.22f, -0.12f), new(0.08f, 0.18f, 0.15f), Gold))
        ),
        Pack(
            "Twin Jets",
            b =>
                b.Box(new(0, -0.1f, -0.07f), new(0.3f, 0.3f, 0.14f), 0x59648Au)
                    .Mirrored(s =>
                        s.Cylinder(new(0.17f, -0.13f, -0.2f), 0.12f, 0.32f, Paint.Shiny(0xDDE6F5u), sides: 10)
                            .Cone(new(0.17f, 0.03f, -0.2f), 0.12f, 0.16f, 0xE8323Cu, sides: 10)
                            .Spike(
                                new(0.17f, -0.29f, -0.2f),
                                new(0.17f, -0.55f, -0.2f),
                                0.09f,
                                Paint.Glowing(0xFFA02Eu)
                            )
                            .Extrude(
                                new(0.28f, -0.22f, -0.2f),
                                [new(0, 0.14f), new(0.14f, -0.1f), new(0, -0.05f)],
                                0.03f,
                                0xE8323Cu
                            )
                    )
        ),
        Pack(
            "Turtle Shell",
            b =>
                b.Dome(new(0, -0.15f, -0.04f), new(0.32f, 0.26f, 0.34f), 0x3DAE52u, new(-90, 0, 0))
                    .Torus(new(0, -0.15f, -0.05f), 0.32f, 0.045f, 0xFFE9A0u, new(90, 0, 0))
                    .Blob(new(0, -0.15f, -0.28f), new(0.1f, 0.1f, 0.04f), 0xA8E05Au)
                    .Mirrored(s =>
                        s.Blob(new(0.15f, -0.04f, -0.21f), new(0.08f, 0.08f, 0.05f), 0xA8E05Au)
                            .Blob(new(0.15f, -0.27f, -0.21f), new(0.08f, 0.08f, 0.05f), 0xA8E05Au)
                    )
        ),
        Pack(
            "Cloud Wings",
            b =>
                b.Bead(new(0, -0.08f, -0.05f), 0.09f, Gold)
                    .Mirrored(s =>
                        s.Blob(new(0.38f, 0.08f, -0.16f), new(0.38f, 0.1f, 0.05f), White, new(0, 15, 28))
                            .Blob(new(0.33f, -0.07f, -0.14f), new(0.31f, 0.09f, 0.045f), 0xDDF0FFu, new(0, 15, 6))
                            .Blob(new(0.24f, -0.19f, -0.12f), new(0.23f, 0.08f, 0.04f), 0xB8DEFFu, new(0, 15, -20))
                    )
        ),
        Pack(
            "Teddy",
            b =>
                b.Blob(new(0, -0.26f, -0.17f), new(0.18f, 0.19f, 0.16f), 0xC98A4Bu)
                    .Bead(new(0, 0, -0.3f), 0.17f, 0xC98A4Bu)
                    .Bead(new(0, -0.04f, -0.44f), 0.069f, 0xFFE9C0u)
                    .Bead(new(0, -0.02f, -0.5f), 0.028f, Ink)
                    .Mirrored(s =>
                        s.Bead(new(0.14f, 0.14f, -0.3f), 0.069f, 0xA86B34u)
                            .Bead(new(0.075f, 0.05f, -0.44f), 0.025f, Ink)
                            .Bead(new(0.21f, -0.17f, -0.2f), 0.075f, 0xA86B34u)
                            .Bead(new(0.14f, -0.43f, -0.24f), 0.085f, 0xA86B34u)
                    )
        ),
        Pack(
            "Guitar",
            b =>
            {
                // The guitar is modelled upright around its own origin, and this scope moves and
                // tilts the whole of it across the back. The scope acts on b itself until it is
                // disposed at the end of the lambda, so it must be opened before the first shape.
                // This is also why the entry needs a block body.
                using var scope = b.At(new(-0.06f, -0.22f, -0.12f), new Vector3(-12, 0, -42));
                // The quarter turn about x lays each round part flat against the back. The upper
                // part of the body is 0.098 thick against 0.1 for the lower one, so where they
                // overlap their faces lie at 0.049 and 0.05 from the middle and do not share a
                // plane. The neck spans y 0.2 to 0.76 and runs into the head, which begins at
                // 0.725.
                b.Cylinder(default, 0.22f, 0.1f, Paint.Shiny(0xFF8A2Eu), angles: new(90, 0, 0))
                    .Cylinder(new(0, 0.22f, 0), 0.16f, 0.098f, Paint.Shiny(0xFF8A2Eu), angles: new(90, 0, 0))
                    .Cylinder(new(0, 0.12f, -0.05f), 0.07f, 0.01f, Ink, angles: new(90, 0, 0))
                    .Box(new(0, 0.48f, -0.04f), new(0.07f, 0.56f, 0.05f), 0x6B4630u)
                    .Box(new(0, 0.8f, -0.04f), new(0.13f, 0.15f, 0.06f), White)
                    .Box(new(0, -0.06f, -0.055f), new(0.16f, 0.04f, 0.02f), White, 0f);
            }
        ),
        Pack(
            "Wind-up Key",
            b =>
                b.Cylinder(new(0, -0.14f, -0.03f), 0.15f, 0.06f, 0x59648Au, angles: new(90, 0, 0))
                    .Rod(new(0, -0.14f, 0), new(0, -0.14f, -0.36f), 0.05f, Paint.Shiny(Gold))
                    .Mirrored(s => s.Torus(new(0.18f, -0.14f, -0.36f), 0.14f, 0.055f, Paint.Shiny(Gold), new(90, 0, 0)))
        ),
        Pack(
            "Doughnut",
            b =>
                b.Torus(new(0, -0.15f, -0.13f), 0.22f, 0.125f, 0xE8B06Au, new(90, 0, 0), sides: 14)
                    .Torus(new(0, -0.15f, -0.18f), 0.22f, 0.11f, Paint.Shiny(0xFF7AC2u), new(90, 0, 0), sides: 14)
                    .Mirrored(s =>
                        s.Bead(new(0.11f, 0.04f, -0.28f), 0.03f, White)
                            .Bead(new(0.22f, -0.15f, -0.28f), 0.03f, Gold)
                            .Bead(new(0.11f, -0.34f, -0.28f), 0.03f, 0x3DC8FFu)
                    )
        ),
        Pack(
            "Balloons",
            b =>
                b.Box(new(0, -0.14f, -0.1f), new(0.26f, 0.22f, 0.2f), 0xC98A4Bu)
                    .Balloon(new(-0.4f, 0.62f, -0.44f), 0xFF4D4D)
                    .Balloon(new(0.42f, 0.55f, -0.44f), 0x3DC8FF)
                    .Balloon(new(0.05f, 0.92f, -0.56f), Gold)
        ),
        Pack(
            "Camp Kit",
            b =>
                b.Box(new(0, -0.2f, -0.15f), new(0.44f, 0.42f, 0.3f), 0x5A9E4Au)
                    .Cylinder(new(0, 0.06f, -0.27f), 0.12f, 0.76f, 0xFF8A2Eu, 0.03f, new(0, 0, 90), 10)
                    .Mirrored(s =>
                        s.Cylinder(new(0.17f, 0.06f, -0.27f), 0.128f, 0.05f, 0x6B4630u, 0f, new(0, 0, 90), 10)
                    )
                    .Cylinder(new(0, -0.27f, -0.32f), 0.11f, 0.05f, Paint.Shiny(0x8793B5u), angles: new(90, 0, 0))
                    .Rod(new(0, -0.2f, -0.32f), new(0, -0.05f, -0.32f), 0.02f, Ink)
        ),
        Pack(
            "Boom Box",
            b =>
                b.Box(new(0, -0.17f, -0.13f), new(0.72f, 0.36f, 0.22f), 0x9B5CFFu)
                    .Box(new(0, -0.07f, -0.24f), new(0.13f, 0.07f, 0.02f), Paint.Glowing(0x3DF0FFu), 0f)
                    .Rod(new(0.3f, 0, -0.2f), new(0.55f, 0.4f, -0.24f), 0.014f, White)
                    .Bead(new(0.55f, 0.4f, -0.24f), 0.04f, 0xFF4D4Du)
                    .Mirrored(s =>
                        s.Cylinder(new(0.2f, -0.18f, -0.24f), 0.125f, 0.03f, Ink, angles: new(90, 0, 0))
                            .Bead(new(0.2f, -0.18f, -0.24f), 0.055f, Gold)
                    )
        ),
        Pack(
            "Treasure",
            b =>
                b.Box(new(0, -0.27f, -0.19f), new(0.52f, 0.26f, 0.34f), 0x9A5A2Eu)
                    .Box(new(0, 0, -0.12f), new(0.54f, 0.1f, 0.34f), 0xB06E3Au, angles: new(50, 0, 0))
                    .Blob(new(0, -0.14f, -0.2f), new(0.22f, 0.1f, 0.14f), Paint.Glowing(Gold, 0.4f))
                    .Bead(new(0.09f, -0.07f, -0.28f), 0.055f, Paint.Shiny(0xFF3D6Eu))
                    .Box(new(0, -0.21f, -0.365f), new(0.09f, 0.11f, 0.03f), Gold)
                    .Mirrored(s => s.Box(new(0.19f, -0.27f, -0.19f), new(0.06f, 0.28f, 0.36f), Paint.Shiny(Gold)))
        ),
    ];

    /// <summary>
    /// Selects the back joint before the shapes run, so an entry need not call On itself. A shape
    /// function that switched to another joint would take the shapes after it off the back. The
    /// work is deferred: calling Pack only creates the Look.
    /// </summary>
    private static Look Pack(string name, Action<MeshBuilder> shapes) => new(name, b => shapes(b.On(Joint.Back)));

    /// <summary>
    /// Adds a string and the balloon at its end. The strings share one starting point inside the
    /// basket, whose top is at -0.14 + 0.11 = -0.03 while the strings begin at y = -0.05, so their
    /// lower ends are hidden. Each string runs to the balloon's centre, which hides the upper end
    /// as well. Moving or shrinking the basket means moving this point too.
    /// </summary>
    private static MeshBuilder Balloon(this MeshBuilder b, Vector3 at, uint colour) =>
        b.Rod(new(0, -0.05f, -0.14f), at, 0.008f, White, sides: 4)
            .Blob(at, new(0.18f, 0.22f, 0.18f), Paint.Shiny(colour));
}
