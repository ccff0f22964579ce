/*
 * Builds trees, rocks, plants and other outdoor scenery. Leafy, Conifer, Rocks and Crystals each
 * turn a name and a paint into a Prop, so a change there alters the whole family, while the other
 * props carry their own shapes. Nothing is meshed until a Prop's Mesh is first read. Cones and
 * domes are placed by their foot, but spheres and cylinders by their middle. A default solid is a
 * zero box, which leaves flowers, tufts, pebbles and clouds open to walk through.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Props.Palette;

namespace Tenfold.Content.Models.Props;

public static class NatureProps
{
    public static readonly Prop Oak = Leafy("Oak", Green);
    public static readonly Prop Maple = Leafy("Maple", Orange);
    public static readonly Prop Blossom = Leafy("Blossom", Pink.Lighter(0.25f));
    public static readonly Prop Fir = Conifer("Fir", Pine.Lighter(0.2f));
    public static readonly Prop SnowyFir = Conifer("Snowy fir", White);
    public static readonly Prop Boulder = Rocks("Boulder", Stone);
    public static readonly Prop SandRock = Rocks("Sand rock", 0xE08A54);
    public static readonly Prop Basalt = Rocks("Basalt", 0x584868);
    public static readonly Prop Crystal = Crystals("Crystal", 0xB98CFF);
    public static readonly Prop IceShard = Crystals("Ice shard", 0x8FE4FF);
    public static readonly Prop Ember = Crystals("Ember", 0xFF7A2E);

    public static readonly Prop Palm = new(
        "Palm",
        new(0.5f, 3, 0.5f),
        b =>
        {
            b.Tube([new(0, 0, 0), new(0.1f, 1.3f, 0), new(0.35f, 2.6f, 0), new(0.75f, 3.7f, 0)], 0.28f, Wood, 0.16f);
            // The trunk bends away from the origin, so the crown needs its own centre near the
            // trunk's tip. The using declaration holds that offset to the end of the delegate;
            // closed sooner, the leaves or the nuts below would circle the origin at ground level.
            using var crown = b.At(new Vector3(0.75f, 3.75f, 0));
            b.Around(
                6,
                (m, i) =>
                    m.Sphere(
                        new(0, -0.1f, 0.95f),
                        new Vector3(0.42f, 0.12f, 1.1f),
                        i % 2 == 0 ? Green : Lime,
                        new(18, 0, 0),
                        6
                    )
            );
            b.Around(3, (m, _) => m.Sphere(new(0, -0.25f, 0.22f), 0.18f, Bark, 6));
        }
    );

    public static readonly Prop Bush = new(
        "Bush",
        new(1.3f, 1, 1.1f),
        b =>
        {
            b.Sphere(new(0, 0.45f, 0), 0.62f, Green, 8).Mirrored(m => m.Sphere(new(0.48f, 0.3f, 0.1f), 0.42f, Lime, 7));
            b.Around(4, (m, i) => m.Sphere(new(0.1f, 0.7f + i % 2 * 0.15f, 0.46f), 0.09f, Red, 5));
        }
    );

    /// <summary>
    /// The arms start at x = 0, inside the trunk, so no joint shows. The capsule's round end adds
    /// its radius, 2 + 0.36 = 2.36, which is why the flower sits at 2.38.
    /// </summary>
    public static readonly Prop Cactus = new(
        "Cactus",
        new(0.8f, 2.2f, 0.7f),
        b =>
            b.Capsule(new(0, 0, 0), new(0, 2, 0), 0.36f, Green)
                .Tube([new(0, 0.9f, 0), new(0.6f, 0.95f, 0), new(0.75f, 1.2f, 0), new(0.75f, 1.7f, 0)], 0.2f, Green)
                .Tube(
                    [new(0, 0.6f, 0), new(-0.6f, 0.65f, 0), new(-0.72f, 0.9f, 0), new(-0.72f, 1.25f, 0)],
                    0.18f,
                    Green
                )
                .Sphere(new(0, 2.38f, 0), 0.16f, Pink, 6)
    );

    /// <summary>
    /// The 38 degree tilt lays the spots flat on the cap: at 0.62 out and 0.44 above the rim, the
    /// dome's surface slopes by about 37 degrees. Reshaping the cap means working out the tilt
    /// again.
    /// </summary>
    public static readonly Prop Mushroom = new(
        "Mushroom",
        new(0.8f, 1.5f, 0.8f),
        b =>
            b.Cone(default, 0.38f, 1, Cream, 0.28f)
                .Dome(new(0, 0.9f, 0), new(0.95f, 0.7f, 0.95f), Paint.Shiny(Red), sides: 12)
                .Around(
                    5,
                    (m, _) => m.Sphere(new(0, 1.34f, 0.62f), new Vector3(0.18f, 0.07f, 0.18f), White, new(38, 0, 0), 6)
                )
    );

    /// <summary>
    /// The pale disc is narrower than the stump's 0.5 top, which leaves a ring of bark, and rises
    /// 0.02 above it so that it can be seen.
    /// </summary>
    public static readonly Prop Stump = new(
        "Stump",
        new(1, 0.7f, 1),
        b => b.Cone(default, 0.65f, 0.68f, Bark, 0.5f).Cylinder(new(0, 0.68f, 0), 0.42f, 0.04f, Sand)
    );

    /// <summary>
    /// The pale inner rod is thinner but 0.02 longer at both ends, so it shows as a cut face ringed
    /// with bark. The height of 0.4 equals the radius and rests the log on the ground.
    /// </summary>
    public static readonly Prop Log = new(
        "Log",
        new(2.2f, 0.8f, 0.8f),
        b =>
            b.Rod(new(-1.1f, 0.4f, 0), new(1.1f, 0.4f, 0), 0.4f, Bark)
                .Rod(new(-1.12f, 0.4f, 0), new(1.12f, 0.4f, 0), 0.3f, Sand)
    );

    /// <summary>
    /// Branches start on the centre line, inside the trunk, and climb 0.4 with each step round:
    /// 1.3, 1.7, 2.1.
    /// </summary>
    public static readonly Prop DeadTree = new(
        "Dead tree",
        new(0.6f, 2.5f, 0.6f),
        b =>
            b.Tube(
                    [new(0, 0, 0), new(0.1f, 1.2f, 0), new(-0.2f, 2.3f, 0), new(0.1f, 3.4f, 0)],
                    0.36f,
                    Ink.Lighter(0.15f),
                    0.06f
                )
                .Around(
                    3,
                    (m, i) =>
                        m.Tube(
                            [new(0, 1.3f + i * 0.4f, 0), new(0, 1.6f + i * 0.4f, 0.7f), new(0, 2.3f + i * 0.4f, 1)],
                            0.14f,
                            Ink.Lighter(0.15f),
                            0.04f,
                            5
                        )
                )
    );

    public static readonly Prop Pumpkin = new(
        "Pumpkin",
        new(1, 0.8f, 1),
        b =>
            b.Around(6, (m, _) => m.Sphere(new(0, 0.4f, 0.22f), new Vector3(0.3f, 0.42f, 0.34f), Orange, default, 7))
                .Rod(new(0, 0.7f, 0), new(0.08f, 1, 0), 0.08f, Green)
    );

    public static readonly Prop Snowman = new(
        "Snowman",
        new(1, 1.9f, 1),
        b =>
            b.Sphere(new(0, 0.5f, 0), 0.6f, White)
                .Sphere(new(0, 1.35f, 0), 0.42f, White)
                .Torus(new(0, 1.03f, 0), 0.32f, 0.1f, Red)
                .Rod(new(0, 1.35f, 0.35f), new(0, 1.32f, 0.75f), 0.08f, Orange, 0)
                .Cone(new(0, 1.66f, 0), 0.3f, 0.4f, Blue, 0.22f)
                .Mirrored(m =>
                    m.Sphere(new(0.14f, 1.48f, 0.36f), 0.05f, Ink, 5)
                        .Rod(new(0.4f, 0.8f, 0), new(0.95f, 1.2f, 0), 0.04f, Bark, sides: 5)
                )
    );

    public static readonly Prop Flowers = new(
        "Flowers",
        default,
        b =>
            b.Around(
                3,
                (m, i) =>
                    m.Rod(new(0, 0, 0.15f), new(0, 0.3f, 0.25f), 0.02f, Green, 0, 3)
                        .Disc(new(0, 0.31f, 0.25f), 0.14f, Yellow, i == 0 ? White : Pink, sides: 6)
            )
    );

    public static readonly Prop Tuft = new(
        "Tuft",
        default,
        b => b.Around(4, (m, i) => m.Rod(new(0, 0, 0.05f), new(0, 0.28f + i * 0.05f, 0.2f), 0.07f, Lime, 0, 3))
    );

    public static readonly Prop Pebbles = new(
        "Pebbles",
        default,
        b => b.Around(3, (m, i) => m.Dome(new(0, 0, 0.22f), new Vector3(0.1f + i * 0.04f), Stone, sides: 5))
    );

    /// <summary>
    /// Unlike the standing props, this one reaches below its origin, to 0.4 - 1.5 = -1.1, so
    /// whoever places it must supply the height.
    /// </summary>
    public static readonly Prop Cloud = new(
        "Cloud",
        default,
        b =>
            b.Sphere(new(0, 0.4f, 0), new Vector3(2.2f, 1.5f, 1.8f), Paint.Glowing(White, 0.55f))
                .Mirrored(m =>
                    m.Sphere(new(2.1f, 0, 0.2f), new Vector3(1.6f, 1, 1.3f), Paint.Glowing(White, 0.55f), default, 8)
                )
    );

    /// <summary>
    /// The blocking box fits the trunk and not the crown, which spreads about 1.75 from the centre.
    /// The trunk ends at 2, inside the crown's big sphere, whose underside is at 1.75.
    /// </summary>
    private static Prop Leafy(string name, Paint leaves) =>
        new(
            name,
            new(0.7f, 3, 0.7f),
            b =>
                b.Cone(default, 0.4f, 2, Bark, 0.24f, sides: 7)
                    .Sphere(new(0, 3, 0), new Vector3(1.4f, 1.25f, 1.4f), leaves.Lighter(0.12f))
                    .Around(3, (m, i) => m.Sphere(new(0, 2.3f + i * 0.12f, 0.9f), 0.85f, leaves, 8))
        );

    private static Prop Conifer(string name, Paint tips) =>
        new(
            name,
            new(1.2f, 3, 1.2f),
            b =>
            {
                b.Cone(default, 0.28f, 1, Bark, 0.22f, sides: 6);
                for (var tier = 0; tier < 3; tier++)
                {
                    // Higher tiers are narrower and start 0.95 further up. As a cone is 1.6 tall,
                    // each tier hides the top of the one below: radii 1.35, 1.02, 0.69 from feet
                    // at 0.7, 1.65, 2.6.
                    var (radius, foot) = (1.35f - tier * 0.33f, 0.7f + tier * 0.95f);
                    // The tip cone must stay outside the green one. At 0.42 up, a cone 1.6 tall
                    // that runs to a point has narrowed to about 0.74 of its radius, so 0.79
                    // clears it, and the top ends 0.04 higher. A factor below 0.74 would bury the
                    // tips.
                    b.Cone(new(0, foot, 0), radius, 1.6f, Pine, sides: 8)
                        .Cone(new(0, foot + 0.42f, 0), radius * 0.79f, 1.22f, tips, sides: 8);
                }
            }
        );

    /// <summary>
    /// The name's length is passed to the large rock as its last argument, 7 for "Boulder" and 6
    /// for "Basalt", so renaming a rock can change its mesh as well as its label.
    /// </summary>
    private static Prop Rocks(string name, Paint paint) =>
        new(
            name,
            new(1.7f, 1.3f, 1.5f),
            b =>
                b.Rock(new(0, 0.55f, 0), new(1, 0.9f, 0.9f), paint, name.Length)
                    .Rock(new(0.8f, 0.2f, 0.5f), new(0.45f), paint.Darker(0.12f), 2)
        );

    private static Prop Crystals(string name, Paint paint) =>
        new(
            name,
            new(1, 1.6f, 1),
            b =>
            {
                var glow = Paint.Shiny(Paint.Glowing(paint, 0.6f));
                // Points are radius and height, from the foot up. The last radius of 0 closes the
                // shard to a point.
                Vector2[] shard = [new(0.2f, 0), new(0.34f, 1.3f), new(0, 1.9f)];
                b.Lathe(default, shard, glow.Lighter(0.2f), sides: 5)
                    .Around(
                        3,
                        (m, i) =>
                        {
                            // Disposing this at the end of each call undoes the lean and scale, so
                            // they don't carry over to the next shard. The three come out at 0.5,
                            // 0.6 and 0.7 of full size, set 0.05 into the ground because leaning
                            // lifts one edge of the foot.
                            using var lean = m.At(
                                new(0, -0.05f, 0.2f),
                                new Vector3(28, 0, 0),
                                new Vector3(0.5f + i * 0.1f)
                            );
                            m.Lathe(default, shard, glow, sides: 5);
                        }
                    );
            }
        );
}
