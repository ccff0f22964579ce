/*
 * Builds furniture and appliances out of simple shapes. A field pairs a name and a blocking box
 * with a delegate, which waits until Prop.Mesh is first read, so loading the class builds no
 * meshes. Legs works inside a delegate and hands the builder back for chaining, while Shelves
 * returns a whole Prop. Boxes are placed by their middle, so one of height h resting on the floor
 * has y = h / 2. The blocking box is written apart from the shapes, so a change to one needs a
 * look at the other.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Props.Palette;

namespace Tenfold.Content.Models.Props;

public static class IndoorProps
{
    /// <summary>
    /// The legs end at 0.8 and the top's underside is at 0.87 - 0.08 = 0.79, so they sink in
    /// slightly and no gap shows.
    /// </summary>
    public static readonly Prop Table = new(
        "Table",
        new(2, 0.95f, 1.3f),
        b => Legs(b, 0.85f, 0.5f, 0.8f, White).Box(new(0, 0.87f, 0), new(2, 0.16f, 1.3f), Wood)
    );

    public static readonly Prop Chair = new(
        "Chair",
        new(0.7f, 1, 0.7f),
        b =>
            Legs(b, 0.26f, 0.26f, 0.45f, White)
                .Box(new(0, 0.5f, 0), new(0.7f, 0.12f, 0.7f), Red)
                .Box(new(0, 0.88f, -0.3f), new(0.7f, 0.7f, 0.12f), Red)
    );

    public static readonly Prop Desk = new(
        "Desk",
        new(1.5f, 0.9f, 0.9f),
        b =>
            Legs(b, 0.62f, 0.33f, 0.75f, Blue)
                .Box(new(0, 0.8f, 0), new(1.5f, 0.14f, 0.9f), Wood.Lighter(0.2f))
                .Box(new(-0.3f, 0.92f, 0), new(0.45f, 0.1f, 0.55f), Violet, 0, new(0, 15, 0))
                .Sphere(new(0.4f, 0.99f, 0.1f), 0.13f, Red, 6)
    );

    /// <summary>
    /// A seat cushion spans x from 0 to 0.92, so the mirrored pair meets in the middle and tucks
    /// 0.02 into the arms, which start at 0.9.
    /// </summary>
    public static readonly Prop Sofa = new(
        "Sofa",
        new(2.5f, 0.9f, 1.1f),
        b =>
            b.Box(new(0, 0.7f, -0.4f), new(2.3f, 1.1f, 0.35f), Violet, 0.16f)
                .Mirrored(m =>
                    m.Box(new(1.08f, 0.45f, 0), new(0.36f, 0.9f, 1.1f), Violet, 0.16f)
                        .Box(new(0.46f, 0.32f, 0.1f), new(0.92f, 0.6f, 0.95f), Violet.Lighter(0.25f), 0.14f)
                )
    );

    public static readonly Prop Bed = new(
        "Bed",
        new(1.7f, 0.75f, 2.7f),
        b =>
            b.Box(new(0, 0.35f, 0), new(1.6f, 0.6f, 2.6f), White, 0.14f)
                .Box(new(0, 0.45f, 0.4f), new(1.7f, 0.6f, 1.9f), Paint.Patterned(Blue, Pattern.Dots), 0.16f)
                .Box(new(0, 0.72f, -0.9f), new(1, 0.24f, 0.5f), Cream, 0.11f)
                .Box(new(0, 0.65f, -1.32f), new(1.75f, 1.3f, 0.16f), Wood)
    );

    public static readonly Prop Bookshelf = Shelves("Bookshelf", Bark.Lighter(0.15f), 0.2f);
    public static readonly Prop ShopShelf = Shelves("Shop shelf", White, 0.4f);

    public static readonly Prop Lockers = new(
        "Lockers",
        new(1.9f, 2, 0.7f),
        b =>
        {
            for (var i = -1; i <= 1; i++)
            {
                // Units are 0.62 wide but stand 0.63 apart, which leaves a thin gap between
                // neighbours.
                b.Box(new(i * 0.63f, 1, 0), new(0.62f, 2, 0.7f), Paint.Shiny(i == 0 ? Yellow : Blue, 0.4f), 0.05f)
                    .Box(new(i * 0.63f, 1.65f, 0.35f), new(0.36f, 0.14f, 0.03f), Ink, 0)
                    .Box(new(i * 0.63f + 0.18f, 1, 0.36f), new(0.06f, 0.22f, 0.06f), White, 0);
            }
        }
    );

    /// <summary>
    /// The layers share z = 0 and grow thicker, 0.12 for the frame, 0.15 for the board and 0.17 for
    /// the star and heart, so the later ones stand out from the earlier.
    /// </summary>
    public static readonly Prop Blackboard = new(
        "Blackboard",
        new(2.4f, 2, 0.4f),
        b =>
            b.Box(new(0, 1.35f, 0), new(2.4f, 1.3f, 0.12f), Wood)
                .Box(new(0, 1.35f, 0), new(2.2f, 1.1f, 0.15f), Pine.Darker(0.3f), 0)
                .Extrude(new(-0.5f, 1.35f, 0), Outlines.Star(0.35f), 0.17f, Yellow)
                .Extrude(new(0.5f, 1.4f, 0), Outlines.Heart(0.3f), 0.17f, Pink)
                .Mirrored(m => m.Box(new(1, 0.36f, 0), new(0.12f, 0.72f, 0.4f), Wood, 0))
    );

    public static readonly Prop Fridge = new(
        "Fridge",
        new(1, 1.9f, 0.9f),
        b =>
            b.Box(new(0, 0.62f, 0), new(1, 1.24f, 0.9f), Paint.Shiny(Teal.Lighter(0.5f)), 0.1f)
                .Box(new(0, 1.57f, 0), new(1, 0.66f, 0.9f), Paint.Shiny(Teal.Lighter(0.5f)), 0.1f)
                .Box(new(0.32f, 1.22f, 0.48f), new(0.07f, 0.7f, 0.07f), Slate, 0)
    );

    public static readonly Prop VendingMachine = new(
        "Vending machine",
        new(1.2f, 2, 0.9f),
        b =>
        {
            b.Box(new(0, 1, 0), new(1.2f, 2, 0.9f), Paint.Shiny(Red))
                .Box(new(-0.13f, 1.25f, 0.44f), new(0.74f, 1.15f, 0.06f), Pane, 0)
                .Box(new(0, 0.35f, 0.44f), new(0.8f, 0.22f, 0.06f), Ink, 0);
            // Lays out three rows of three: i % 3 picks the column and i / 3, a whole-number
            // division, the row. For i = 5 that is column 2, row 1, so x = 0.09 and y = 1.25. The
            // goods reach z = 0.495, past the pane's front at 0.47, or they would be hidden.
            for (var i = 0; i < 9; i++)
                b.Box(new(i % 3 * 0.22f - 0.35f, i / 3 * 0.35f + 0.9f, 0.47f), new(0.15f, 0.24f, 0.05f), Bright(i), 0);
        }
    );

    public static readonly Prop Television = new(
        "Television",
        new(1.6f, 1.5f, 0.6f),
        b =>
            b.Box(new(0, 0.25f, 0), new(1.6f, 0.5f, 0.6f), Wood)
                .Box(new(0, 1, 0), new(1.4f, 0.95f, 0.3f), Ink)
                .Box(new(0, 1, 0.14f), new(1.2f, 0.75f, 0.05f), Paint.Glowing(Teal), 0)
    );

    public static readonly Prop PotPlant = new(
        "Pot plant",
        new(0.7f, 1.3f, 0.7f),
        b =>
            b.Cone(default, 0.26f, 0.5f, Orange, 0.36f)
                .Cylinder(new(0, 0.52f, 0), 0.41f, 0.12f, Orange.Lighter(0.2f))
                .Around(
                    5,
                    (m, i) =>
                        m.Sphere(
                            new(0, 1, 0.22f),
                            new Vector3(0.18f, 0.52f, 0.08f),
                            i % 2 == 0 ? Green : Lime,
                            new(24, 0, 0),
                            6
                        )
                )
    );

    public static readonly Prop FloorLamp = new(
        "Floor lamp",
        new(0.5f, 1.8f, 0.5f),
        b =>
            b.Dome(default, new(0.3f, 0.14f, 0.3f), Gold)
                .Rod(default, new(0, 1.4f, 0), 0.04f, Gold, sides: 5)
                .Cone(new(0, 1.3f, 0), 0.42f, 0.55f, Lamp, 0.24f)
    );

    public static readonly Prop Counter = new(
        "Counter",
        new(2, 1.05f, 1),
        b =>
            b.Box(new(0, 0.45f, 0), new(1.9f, 0.9f, 0.9f), Paint.Patterned(Pink, Pattern.Stripes))
                .Box(new(0, 0.97f, 0), new(2, 0.16f, 1), Paint.Shiny(White))
    );

    /// <summary>
    /// Takes the middle of one leg; the second box repeats it at -z and Mirrored supplies the other
    /// side, giving four. Half the height as y puts the feet on the floor.
    /// </summary>
    private static MeshBuilder Legs(MeshBuilder b, float x, float z, float height, Paint paint) =>
        b.Mirrored(m =>
            m.Box(new(x, height / 2, z), new(0.12f, height, 0.12f), paint, 0)
                .Box(new(x, height / 2, -z), new(0.12f, height, 0.12f), paint, 0)
        );

    private static Prop Shelves(string name, Paint frame, float itemWidth) =>
        new(
            name,
            new(1.9f, 2, 0.7f),
            b =>
            {
                // The panel stands in the middle of the depth, so the deeper items show on both
                // sides of it.
                b.Box(new(0, 1, 0), new(1.8f, 2, 0.08f), frame.Darker(0.2f), 0)
                    .Mirrored(m => m.Box(new(0.9f, 1, 0), new(0.1f, 2, 0.7f), frame, 0));
                for (var shelf = 0; shelf < 4; shelf++)
                    b.Box(new(0, 0.06f + shelf * 0.64f, 0), new(1.8f, 0.1f, 0.72f), frame, 0);
                // Items fill the 1.6 from x = -0.8 to 0.8. The extra 0.01 keeps a float rounding
                // from losing an item in the cast: 0.2 gives 8 and 0.4 gives 4. A width that
                // doesn't divide 1.6 leaves the row off centre.
                var across = (int)(1.61f / itemWidth);
                for (var i = 0; i < across * 3; i++)
                {
                    var (shelf, place) = Math.DivRem(i, across);
                    // The remainder runs 0, 1, 2, so heights are 0.32, 0.38 and 0.44, all below
                    // the 0.54 of clear space between two boards.
                    var height = 0.32f + i * 7 % 3 * 0.06f;
                    // The extra three colour steps per shelf matter with eight items across: there
                    // are eight bright paints, so without them a column would repeat one colour.
                    b.Box(
                        new((place + 0.5f) * itemWidth - 0.8f, 0.11f + shelf * 0.64f + height / 2, 0),
                        new(itemWidth * 0.85f, height, 0.55f),
                        Bright(i + shelf * 3),
                        0
                    );
                }
            }
        );
}
