/*
 * Builds vehicles, buildings and street furniture. Car, House and Flats make families of props
 * that differ in paint or in number of floors, and Wheels is shared by the cars and the bus. The
 * shapes are added when a Prop's Mesh is first read, not when the fields are set. Details such as
 * windows and straps are boxes or planes that stand a few hundredths proud of the surface behind;
 * brought level with it, they would flicker or vanish.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Props.Palette;

namespace Tenfold.Content.Models.Props;

public static class TownProps
{
    public static readonly Prop RedCar = Car("Red car", Red);
    public static readonly Prop BlueCar = Car("Blue car", Blue);
    public static readonly Prop Cottage = House("Cottage", Cream, Red);
    public static readonly Prop Chalet = House("Chalet", Paint.Patterned(Wood, Pattern.Planks), White);
    public static readonly Prop Villa = House("Villa", Yellow.Lighter(0.3f), Blue);
    public static readonly Prop PinkFlats = Flats("Pink flats", Pink.Lighter(0.25f), 3);
    public static readonly Prop BlueFlats = Flats("Blue flats", Blue.Lighter(0.35f), 5);
    public static readonly Prop BrickFlats = Flats("Brick flats", Paint.Patterned(0xF08A62, Pattern.Bricks), 4);

    /// <summary>
    /// Quarter turns carry one post and one brace to all four corners and faces, which works
    /// because the crate is square. The posts reach 0.595, just inside the 0.6 edge of the lid.
    /// </summary>
    public static readonly Prop Crate = new(
        "Crate",
        new(1.2f),
        b =>
            b.Box(new(0, 0.6f, 0), new(1.1f), Wood, 0)
                .Box(new(0, 1.11f, 0), new(1.2f, 0.18f, 1.2f), Wood.Lighter(0.15f), 0.04f)
                .Box(new(0, 0.09f, 0), new(1.2f, 0.18f, 1.2f), Wood.Darker(0.2f), 0)
                .Around(
                    4,
                    (m, _) =>
                        m.Box(new(0.51f, 0.6f, 0.51f), new(0.17f, 0.9f, 0.17f), Wood.Darker(0.2f), 0)
                            .Box(new(0, 0.6f, 0.55f), new(0.16f, 1.25f, 0.06f), Wood.Darker(0.2f), 0, new(0, 0, 45))
                )
    );

    /// <summary>
    /// The profile ends at radius 0 to close the lid. The hoops keep the full 0.52 radius at
    /// heights 0.3 and 0.9, where the barrel has narrowed to 0.49, so they stand out by 0.03.
    /// </summary>
    public static readonly Prop Barrel = new(
        "Barrel",
        new(0.9f, 1.2f, 0.9f),
        b =>
            b.Lathe(
                    default,
                    [new(0.4f, 0), new(0.52f, 0.4f), new(0.52f, 0.8f), new(0.4f, 1.2f), new(0, 1.2f)],
                    Bark.Lighter(0.12f)
                )
                .Cylinder(new(0, 0.3f, 0), 0.52f, 0.1f, Slate)
                .Cylinder(new(0, 0.9f, 0), 0.52f, 0.1f, Slate)
    );

    public static readonly Prop StreetLamp = new(
        "Street lamp",
        new(0.35f, 3, 0.35f),
        b =>
            b.Cone(default, 0.26f, 0.5f, Slate, 0.12f)
                .Rod(default, new(0, 3, 0), 0.08f, Slate, sides: 6)
                .Sphere(new(0, 3.15f, 0), 0.3f, Lamp, 8)
                .Cone(new(0, 3.3f, 0), 0.42f, 0.3f, Slate)
    );

    public static readonly Prop Bench = new(
        "Bench",
        new(1.9f, 0.9f, 0.7f),
        b =>
            b.Box(new(0, 0.45f, 0.05f), new(1.9f, 0.12f, 0.6f), Wood)
                .Box(new(0, 0.85f, -0.27f), new(1.9f, 0.42f, 0.1f), Wood, null, new(-10, 0, 0))
                .Mirrored(m =>
                    m.Box(new(0.75f, 0.2f, 0), new(0.14f, 0.42f, 0.6f), Pine, 0)
                        .Box(new(0.75f, 0.6f, -0.31f), new(0.12f, 0.6f, 0.08f), Pine, 0)
                )
    );

    public static readonly Prop Hydrant = new(
        "Hydrant",
        new(0.5f, 0.9f, 0.5f),
        b =>
            b.Capsule(default, new(0, 0.7f, 0), 0.22f, Paint.Shiny(Red))
                .Cylinder(new(0, 0.68f, 0), 0.28f, 0.08f, White)
                .Rod(new(-0.34f, 0.45f, 0), new(0.34f, 0.45f, 0), 0.11f, White)
    );

    public static readonly Prop Bin = new(
        "Bin",
        new(0.8f, 1.1f, 0.8f),
        b =>
            b.Cone(default, 0.34f, 0.95f, Teal.Darker(0.15f), 0.42f)
                .Dome(new(0, 0.95f, 0), new(0.47f, 0.2f, 0.47f), Teal)
                .Box(new(0, 1.17f, 0), new(0.3f, 0.08f, 0.08f), Ink, 0)
    );

    /// <summary>
    /// The white band follows the cone's slope about 0.01 outside it. The cone's radius is 0.189 at
    /// height 0.35 and 0.138 at 0.55, against the band's 0.2 and 0.148, so changing the cone means
    /// working out both again.
    /// </summary>
    public static readonly Prop TrafficCone = new(
        "Traffic cone",
        new(0.5f, 0.85f, 0.5f),
        b =>
            b.Box(new(0, 0.04f, 0), new(0.65f, 0.08f, 0.65f), Orange, 0)
                .Cone(default, 0.28f, 0.85f, Orange, 0.06f)
                .Cone(new(0, 0.35f, 0), 0.2f, 0.2f, White, 0.148f)
    );

    /// <summary>
    /// Mirrored covers only left and right, so the front and back posts are written out separately.
    /// </summary>
    public static readonly Prop Container = new(
        "Container",
        new(2.2f, 2.2f, 4.4f),
        b =>
            b.Box(new(0, 1.1f, 0), new(2.1f, 2.1f, 4.3f), Paint.Patterned(Teal.Darker(0.1f), Pattern.Stripes))
                .Box(new(0, 2.1f, 0), new(2.2f, 0.2f, 4.4f), Teal)
                .Mirrored(m =>
                    m.Box(new(1, 1, 2.1f), new(0.2f, 2, 0.2f), White, 0)
                        .Box(new(1, 1, -2.1f), new(0.2f, 2, 0.2f), White, 0)
                )
    );

    public static readonly Prop Bus = new(
        "Bus",
        new(2.2f, 2.5f, 5.6f),
        b =>
        {
            // The glass box is 0.06 longer than the body, so only its ends show, as the front and
            // rear windows.
            b.RoundBox(new(0, 1.42f, 0), new(2.2f, 2.15f, 5.6f), 0.35f, Paint.Shiny(Yellow))
                .Box(new(0, 1.8f, 0), new(1.6f, 0.7f, 5.66f), Pane);
            // One box makes a window on both sides, since 2.26 is wider than the 2.2 body. Centres
            // run -1.8, -0.6, 0.6, 1.8.
            for (var i = 0; i < 4; i++)
                b.Box(new(0, 1.8f, i * 1.2f - 1.8f), new(2.26f, 0.65f, 0.95f), Pane, 0);
            Wheels(b, 1.02f, 1.8f, 0.48f);
        }
    );

    /// <summary>
    /// The water disc lies 0.02 above the basin's top at 0.56, or the solid cylinder would cover
    /// it.
    /// </summary>
    public static readonly Prop Fountain = new(
        "Fountain",
        new(3, 1.6f, 3),
        b =>
            b.Cylinder(new(0, 0.28f, 0), 1.6f, 0.56f, Stone, sides: 14)
                .Torus(new(0, 0.56f, 0), 1.55f, 0.17f, White, sides: 14)
                .Disc(new(0, 0.58f, 0), 1.5f, Pane)
                .Lathe(default, [new(0.35f, 0.5f), new(0.2f, 1.3f), new(0.8f, 1.65f), new(0, 1.65f)], White)
                .Dome(new(0, 1.65f, 0), new(0.6f, 0.55f, 0.6f), Pane)
    );

    public static readonly Prop Stall = new(
        "Stall",
        new(2.4f, 2.2f, 1.3f),
        b =>
        {
            b.Box(new(0, 0.45f, 0), new(2.4f, 0.9f, 1.2f), Paint.Patterned(Wood, Pattern.Planks))
                .Mirrored(m => m.Rod(new(1.1f, 0, -0.4f), new(1.1f, 2.3f, -0.4f), 0.06f, White, sides: 5));
            // Strips 0.54 wide at steps of 0.54 join into one awning from -1.35 to 1.35, red at
            // both ends. The tilt lowers the front edge and raises the back to meet the poles. The
            // goods use a shorter step of 0.44 to stay on the counter.
            for (var i = 0; i < 5; i++)
                b.Box(
                        new(i * 0.54f - 1.08f, 2.2f, 0.1f),
                        new(0.54f, 0.12f, 1.7f),
                        i % 2 == 0 ? Red : White,
                        0,
                        new(14, 0, 0)
                    )
                    .Sphere(new(i * 0.44f - 0.88f, 1.05f, 0.2f), 0.2f, Bright(i), 6);
        }
    );

    /// <summary>
    /// The white cone starts where the teal one ends, at height 2.35 and radius 0.7, so the two
    /// read as one canopy. Only the pole blocks movement.
    /// </summary>
    public static readonly Prop Parasol = new(
        "Parasol",
        new(0.3f, 2, 0.3f),
        b =>
            b.Rod(default, new(0, 2.3f, 0), 0.05f, White, sides: 5)
                .Cone(new(0, 2, 0), 1.4f, 0.35f, Teal, 0.7f)
                .Cone(new(0, 2.35f, 0), 0.7f, 0.28f, White)
    );

    public static readonly Prop HayBale = new(
        "Hay bale",
        new(1.6f, 1, 1),
        b =>
            b.Box(new(0, 0.5f, 0), new(1.6f, 1, 1), Paint.Patterned(Yellow, Pattern.Grass), 0.16f)
                .Mirrored(m => m.Box(new(0.4f, 0.5f, 0), new(0.09f, 1.03f, 1.03f), Bark, 0.04f))
    );

    private static Prop Car(string name, Paint paint) =>
        new(
            name,
            new(1.6f, 1.45f, 3),
            b =>
            {
                b.RoundBox(new(0, 0.62f, 0), new(1.6f, 0.7f, 3), 0.26f, Paint.Shiny(paint))
                    .Box(new(0, 1.1f, -0.15f), new(1.3f, 0.6f, 1.55f), Pane, 0.16f)
                    .Box(new(0, 1.39f, -0.15f), new(1.34f, 0.14f, 1.5f), Paint.Shiny(paint))
                    .Mirrored(m => m.Sphere(new(0.48f, 0.68f, 1.43f), 0.15f, Lamp, 6));
                Wheels(b, 0.72f, 0.9f, 0.34f);
            }
        );

    /// <summary>
    /// Adds two axles, at z and -z, with a wheel on either side. The radius doubles as the height
    /// of the wheel's middle, so the tyres touch the ground at any size.
    /// </summary>
    private static void Wheels(MeshBuilder b, float x, float z, float radius)
    {
        foreach (var axle in (float[])[z, -z])
        {
            // A quarter turn lays the cylinder's axis along x. The tyre reaches 0.14 out from its
            // middle, so the hub at 0.15 clears its face, and the opposite turn points the hub
            // outwards.
            b.Mirrored(m =>
                m.Cylinder(new(x, radius, axle), radius, 0.28f, Ink, 0, new(0, 0, 90))
                    .Disc(new(x + 0.15f, radius, axle), radius / 2, White, angles: new(0, 0, -90))
            );
        }
    }

    /// <summary>
    /// The roof's 38 degrees comes from the gable: 1.7 high over half of 4.4 gives atan(1.7 / 2.2),
    /// about 37.7. Change the width or height and the panels' angle and position must follow. The
    /// window boxes run right through the house and show 0.05 on opposite walls.
    /// </summary>
    private static Prop House(string name, Paint walls, Paint roof) =>
        new(
            name,
            new(4.4f, 4, 4),
            b =>
                b.Box(new(0, 1.4f, 0), new(4.4f, 2.8f, 4), walls)
                    .Extrude(new(0, 2.8f, 0), Outlines.Gable(4.4f, 1.7f), 3.9f, walls)
                    .Box(new(0, 0.85f, 2), new(0.95f, 1.7f, 0.16f), Bark)
                    .Box(new(1.1f, 4.3f, -0.7f), new(0.6f, 1.2f, 0.6f), Stone)
                    .Mirrored(m =>
                        m.Box(new(1.25f, 3.62f, 0), new(3.35f, 0.28f, 4.7f), roof, null, new(0, 0, -38))
                            .Box(new(1.4f, 1.6f, 0), new(0.85f, 0.85f, 4.1f), Lamp, 0)
                    )
                    .Box(new(0, 1.6f, 0), new(4.5f, 0.85f, 1.3f), Pane, 0)
        );

    /// <summary>
    /// The floor count sets both the blocking box and the mesh at 2.2 a floor, so three floors
    /// stand 6.6 high. The two sums are separate and must agree.
    /// </summary>
    private static Prop Flats(string name, Paint walls, int floors) =>
        new(
            name,
            new(6, floors * 2.2f, 6),
            b =>
            {
                var height = floors * 2.2f;
                b.Box(new(0, height / 2, 0), new(6, height, 6), walls, 0.2f)
                    .Box(new(0, height, 0), new(6.5f, 0.5f, 6.5f), White, 0.15f)
                    .Box(new(1, height + 0.7f, 0.5f), new(2, 1.2f, 2), Steel);
                // One distance, 3.03, serves all four walls because the plan is square.
                b.Around(
                    4,
                    (m, side) =>
                    {
                        // Three windows a floor: i = 4 gives column 1 and floor 1, so x = 0 and y
                        // = 3.4. Adding the side shifts the lit ones from wall to wall: on three
                        // floors, side 0 lights 0, 4 and 8, and side 1 lights 3 and 7. The plane
                        // is turned by 90 degrees to face outwards.
                        for (var i = 0; i < floors * 3; i++)
                            m.Plane(
                                new(i % 3 * 1.8f - 1.8f, i / 3 * 2.2f + 1.2f, 3.03f),
                                new(1.1f, 1.2f),
                                (i + side) % 4 == 0 ? Lamp : Pane,
                                new(90, 0, 0)
                            );
                    }
                );
            }
        );
}
