/*
 * Models the premium characters, one method each, as chains of shapes added to a MeshBuilder. Of
 * picks the Look for a type, and calling its Shapes runs the method. A method usually starts from
 * a Figure, directly or through Critter, which adds a body, skull, eyes and cheeks in one coat,
 * and then adds what makes the character special. On chooses the joint that the following shapes
 * belong to and are placed from, and some helpers switch it too, so the order of a chain matters.
 * Figures face positive z, and matching pairs are written once at positive x inside Mirrored.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Characters.Figure;

namespace Tenfold.Content.Models.Characters;

/// <summary>The premium characters, in the order of <see cref="CharacterSpecialType"/>.</summary>
public static class PremiumLooks
{
    /// <summary>
    /// Colours shared between characters, written as red, green and blue bytes. Changing one
    /// recolours each user: Orange is the penguin's beak, the astronaut's gloves, the snowman's
    /// nose and the dragon's wings. As plain numbers they can stand for a Paint directly or go
    /// through Paint.Shiny and Paint.Glowing for another finish.
    /// </summary>
    private const uint Red = 0xE8323C,
        Orange = 0xFF8A2E,
        Leaf = 0x3DB852,
        Cream = 0xFFF3DC,
        Wood = 0x6B4630,
        Steel = 0x8793B5;

    /// <summary>
    /// An entry sits one below its enum value, because the default value has no look here: value 1
    /// finds Prickles at index 0 and value 17 finds Little Earl at index 16. The default value
    /// itself would give index -1 and throw. Inserting or moving an entry without the same change
    /// to the enum gives the later types the wrong body.
    /// </summary>
    private static readonly Look[] All =
    [
        new("Prickles", Cactus),
        new("Waddles", Penguin),
        new("Morel", Mushroom),
        new("Nova", Astronaut),
        new("Honey", Bee),
        new("Squiggle", Octopus),
        new("Chef Pepper", Chef),
        new("Chomp", Shark),
        new("Stardust", Unicorn),
        new("Sprocket", Robot),
        new("Berry", Strawberry),
        new("Maple", Fox),
        new("Flurry", Snowman),
        new("Barnacle", Pirate),
        new("Cinder", Dragon),
        new("Sunny", Pineapple),
        new("Little Earl", Teapot),
    ];

    /// <summary>Not for <see cref="CharacterSpecialType.Default"/>, which is the player's own outfit.</summary>
    public static Look Of(CharacterSpecialType type) => All[(int)type - 1];

    /// <summary>A body of one colour with a bare head and a face.</summary>
    private static MeshBuilder Critter(this MeshBuilder b, Paint coat, Paint feet, Paint? hands = null) =>
        new Figure(coat, coat, coat, feet) { Gloves = hands }
            .Body(b)
            .Skull(coat)
            .Eyes(1.08f)
            .Cheeks(coat);

    /// <summary>
    /// A face panel whose front lies at z = 0.12 + 0.2175, about 0.34. It selects the head joint
    /// itself, so it can follow shapes on another joint, and shapes added after it stay on the
    /// head.
    /// </summary>
    private static MeshBuilder Mask(this MeshBuilder b, Paint paint) =>
        b.On(Joint.Head).RoundBox(new(0, 0.28f, 0.12f), new(0.68f, 0.5f, 0.435f), 0.17f, paint);

    /// <summary>
    /// The two side arms belong to the head and turn with it. They differ in height, ending at y
    /// 0.78 and 0.55, so they are written out instead of mirrored. The pot widens from radius 0.28
    /// to 0.33 and ends at y = 0.16, inside the rim, which spans 0.125 to 0.215 and covers the
    /// joint between them.
    /// </summary>
    private static void Cactus(MeshBuilder b) =>
        b.Critter(Leaf, Wood)
            .Smile()
            .Dome(new(0, 0.48f, 0), new(0.35f, 0.42f, 0.3f), Leaf)
            .Tube([new(0.3f, 0.35f, 0), new(0.54f, 0.38f, 0), new(0.6f, 0.5f, 0), new(0.6f, 0.78f, 0)], 0.11f, Leaf)
            .Tube(
                [new(-0.3f, 0.22f, 0), new(-0.52f, 0.25f, 0), new(-0.58f, 0.36f, 0), new(-0.58f, 0.55f, 0)],
                0.1f,
                Leaf
            )
            .Around(7, (s, _) => s.Spike(new(0, 0.68f, 0.26f), new(0, 0.75f, 0.41f), 0.025f, Cream))
            .On(Joint.Hair)
            .Around(
                5,
                (s, _) => s.Sphere(new(0, 0.27f, 0.1f), new Vector3(0.07f, 0.04f, 0.1f), 0xFF6FB5u, new(-30, 0, 0), 6)
            )
            .Bead(new(0, 0.29f, 0), 0.055f, Gold)
            .On(Joint.Torso)
            .Cone(new(0, -0.1f, 0), 0.28f, 0.26f, 0xE0704Au, 0.33f)
            .Cylinder(new(0, 0.17f, 0), 0.35f, 0.09f, 0xF08A5Eu);

    /// <summary>
    /// Starts from Limbs because the trunk is drawn here as a sphere. The white belly reaches z =
    /// 0.14 + 0.2 = 0.34 while the dark trunk stops at 0.3, so the belly shows in front. The beak
    /// is on the jaw joint and moves with it. The bow tie is one spike with its tip on the centre
    /// line, mirrored so that the two tips meet.
    /// </summary>
    private static void Penguin(MeshBuilder b) =>
        new Figure(0x2B3566u, 0x2B3566u, 0x2B3566u, Orange)
            .Limbs(b)
            .Skull(0x2B3566u)
            .Mask(White)
            .Eyes()
            .Cheeks(White)
            .On(Joint.Jaw)
            .Blob(new(0, 0.01f, 0.06f), new(0.11f, 0.05f, 0.12f), Orange)
            .On(Joint.Torso)
            .Sphere(new(0, 0.15f, 0), new Vector3(0.37f, 0.36f, 0.3f), 0x2B3566u)
            .Blob(new(0, 0.13f, 0.14f), new(0.27f, 0.27f, 0.2f), White)
            .Mirrored(s => s.Spike(new(0.13f, 0.4f, 0.3f), new(0, 0.4f, 0.3f), 0.07f, Red))
            .Hands(h => h.Blob(new(0.07f, -0.12f, 0), new(0.07f, 0.22f, 0.13f), 0x2B3566u, new(0, 0, 25)))
            .On(Joint.Head)
            .Mirrored(s =>
                s.Spike(new(0.12f, 0.52f, 0.27f), new(0.55f, 0.7f, 0.12f), 0.06f, Gold)
                    .Spike(new(0.2f, 0.52f, 0.24f), new(0.57f, 0.53f, 0.08f), 0.05f, Gold)
            );

    /// <summary>
    /// The cone on top starts inside the cap: at y = 0.78 the dome is still about 0.53 wide and 0.5
    /// deep from its axis, more than the cone's radius of 0.42, so no gap shows. The spots are
    /// tilted by 38 degrees to follow the slope and sit half sunk in it; at z = 0.52 the dome is
    /// about 0.76 high and their centres are at 0.745.
    /// </summary>
    private static void Mushroom(MeshBuilder b) =>
        b.Critter(Cream, 0x1FB5B0u)
            .Smile()
            .Dome(new(0, 0.6f, 0), new(0.66f, 0.3f, 0.62f), 0x1FB5B0u, sides: 16)
            .Cone(new(0, 0.78f, 0), 0.42f, 0.34f, 0x1FB5B0u, 0.05f, sides: 16)
            .Around(
                7,
                (s, _) =>
                    s.Sphere(
                        new(0, 0.745f, 0.52f),
                        new Vector3(0.09f, 0.04f, 0.08f),
                        Paint.Glowing(0xFFF08Au, 0.5f),
                        new(38, 0, 0),
                        7
                    )
            )
            .Skirt(0xBFF0E0u, 0.36f)
            .Collar(0xBFF0E0u);

    /// <summary>
    /// The helmet takes the place of a skull, so Skull is not called. The dark visor reaches z =
    /// 0.44 and the helmet only 0.38, which leaves the visor 0.06 proud. The aerial is on one side
    /// only and so stays outside Mirrored. The chest box relies on Body leaving the torso selected.
    /// </summary>
    private static void Astronaut(MeshBuilder b) =>
        new Figure(White, White, White, Orange) { Gloves = Orange }
            .Body(b)
            .Belt(0.12f, Steel)
            .Box(new(0, 0.28f, 0.2f), new(0.22f, 0.12f, 0.05f), 0x3D6BFFu)
            .Collar(Orange)
            .On(Joint.Head)
            .Sphere(new(0, 0.36f, -0.03f), new Vector3(0.48f, 0.43f, 0.41f), Paint.Shiny(White), sides: 14)
            .Sphere(new(0, 0.34f, 0.2f), new Vector3(0.36f, 0.27f, 0.24f), Paint.Shiny(0x23205Eu))
            .LampEyes(0x5CF0FF, 0.1f)
            .Mirrored(s => s.Cylinder(new(0.47f, 0.34f, -0.03f), 0.12f, 0.1f, Orange, 0f, new(0, 0, 90), 8))
            .Rod(new(0.5f, 0.4f, -0.03f), new(0.54f, 0.9f, -0.03f), 0.015f, Steel)
            .Bead(new(0.54f, 0.9f, -0.03f), 0.05f, Paint.Glowing(Red))
            .On(Joint.Back)
            .Box(new(0, -0.15f, -0.12f), new(0.5f, 0.44f, 0.24f), 0xC8D2E8u);

    /// <summary>
    /// The abdomen hangs on the tail joint. Its ball ends at z = -0.32 and the sting starts inside
    /// it at -0.28, so 0.14 of the sting shows. The dark ring reaches 0.21 from the axis where the
    /// ball is about 0.19 wide, so it stands out as a stripe.
    /// </summary>
    private static void Bee(MeshBuilder b) =>
        b.Critter(Gold, Ink, Ink)
            .Smile()
            .Belt(0.3f, Ink, 0.09f)
            .Belt(0.13f, Ink, 0.09f)
            .Collar(Cream)
            .On(Joint.Hair)
            .Mirrored(s =>
                s.Tube([new(0.12f, -0.03f, 0.05f), new(0.16f, 0.18f, 0.06f), new(0.28f, 0.3f, 0.1f)], 0.022f, Ink)
                    .Bead(new(0.28f, 0.3f, 0.1f), 0.075f, Ink)
            )
            .On(Joint.Back)
            .Mirrored(s =>
                s.Blob(new(0.38f, 0.08f, -0.16f), new(0.32f, 0.17f, 0.03f), Paint.Shiny(0xD0F2FFu), new(0, 15, 28))
            )
            .On(Joint.Tail)
            .Bead(new(0, 0, -0.12f), 0.2f, Gold)
            .Torus(new(0, 0, -0.17f), 0.17f, 0.04f, Ink, new(90, 0, 0), sides: 9)
            .Spike(new(0, 0, -0.28f), new(0, 0.02f, -0.46f), 0.07f, Ink);

    /// <summary>
    /// A wide sphere serves as the head in place of Skull. One arm is drawn along positive x and
    /// repeated six times by Around. It starts inside the body at x = 0.12, dips to y = -0.18 and
    /// curls up again, thinning from 0.12 to 0.035.
    /// </summary>
    private static void Octopus(MeshBuilder b) =>
        new Figure(0x9B6BFFu, White, 0x9B6BFFu, 0x6A3DE0u)
            .Body(b)
            .Belt(0.3f, 0x2B4AA8u, 0.05f)
            .Belt(0.2f, 0x2B4AA8u, 0.05f)
            .On(Joint.Head)
            .Sphere(new(0, 0.36f, -0.04f), new Vector3(0.54f, 0.42f, 0.385f), 0x9B6BFFu, sides: 16)
            .Eyes(1.1f)
            .Smile(0.06f, -0.01f)
            .On(Joint.Hair)
            .Cylinder(new(0.12f, 0.15f, -0.02f), 0.2f, 0.13f, White, 0.03f, new(0, 0, -16))
            .Bead(new(0.15f, 0.25f, -0.02f), 0.06f, Red)
            .On(Joint.Torso)
            .Around(
                6,
                (s, _) =>
                    s.Tube(
                        [
                            new(0.12f, 0.12f, 0),
                            new(0.3f, -0.1f, 0),
                            new(0.48f, -0.18f, 0),
                            new(0.6f, -0.08f, 0),
                            new(0.57f, 0.06f, 0),
                        ],
                        0.12f,
                        0x9B6BFFu,
                        0.035f,
                        6
                    )
            );

    /// <summary>
    /// The hat's band ends at y = 0.92 and the puffs reach down to 1 - 0.21 = 0.79, so they sink
    /// into it. The pan hangs on the left hand joint and follows that hand. Its parts are stacked
    /// by height: the pan's top is at -0.12 + 0.02 = -0.1, exactly where the thin egg white begins,
    /// so moving the pan means moving the egg and the handle as well.
    /// </summary>
    private static void Chef(MeshBuilder b) =>
        new Figure(Tan, White, 0x3A3F5Cu, Ink) { HasLongSleeves = true }
            .Whole(b)
            .Nape(Wood)
            .Mirrored(s =>
                s.Tube(
                    [new(0.02f, 0.22f, 0.35f), new(0.14f, 0.17f, 0.35f), new(0.27f, 0.23f, 0.33f)],
                    0.042f,
                    Wood,
                    0.015f
                )
            )
            .Cylinder(new(0, 0.76f, -0.02f), 0.31f, 0.32f, White)
            .Around(5, (s, _) => s.Bead(new(0, 1f, 0.2f), 0.21f, White))
            .Collar(Red, 0.055f)
            .Buttons(Ink, 0.07f)
            .Buttons(Ink, -0.07f)
            .On(Joint.LeftHand)
            .Rod(new(0, -0.15f, 0), new(-0.08f, -0.12f, 0.24f), 0.022f, Wood)
            .Cylinder(new(-0.12f, -0.12f, 0.36f), 0.15f, 0.04f, 0x3A3F5Cu)
            .Cylinder(new(-0.12f, -0.095f, 0.36f), 0.1f, 0.01f, White)
            .Bead(new(-0.12f, -0.09f, 0.36f), 0.04f, Gold);

    /// <summary>
    /// Outlines are drawn in the x-y plane. The back fin and the tail fin are turned by 90 degrees
    /// about y so that they run from front to back, with positive x in the outline pointing
    /// backwards. The side fins keep the outline's own plane, and share one Mirrored call with the
    /// teeth.
    /// </summary>
    private static void Shark(MeshBuilder b) =>
        b.Critter(0x6E93B8u, 0x4A6A94u)
            .Smile(0.17f, 0.01f)
            .Mirrored(s =>
                s.Spike(new(0.09f, 0.195f, 0.345f), new(0.09f, 0.135f, 0.345f), 0.03f, White)
                    .Extrude(
                        new(0.36f, 0.25f, -0.02f),
                        [new(0, 0.14f), new(0.3f, -0.14f), new(0, -0.08f)],
                        0.07f,
                        0x4A6A94u
                    )
            )
            .On(Joint.Hair)
            .Extrude(
                new(0, -0.04f, 0),
                [new(-0.22f, 0), new(-0.08f, 0.28f), new(0.24f, 0.46f), new(0.16f, 0.22f), new(0.24f, 0)],
                0.11f,
                0x4A6A94u,
                new(0, 90, 0)
            )
            .Belly(White)
            .On(Joint.Tail)
            .Rod(default, new(0, 0, -0.4f), 0.16f, 0x6E93B8u, 0.05f)
            .Extrude(
                new(0, 0, -0.34f),
                [new(0, 0), new(0.24f, 0.3f), new(0.15f, 0), new(0.22f, -0.2f)],
                0.06f,
                0x4A6A94u,
                new(0, 90, 0)
            );

    private static void Unicorn(MeshBuilder b)
    {
        b.Critter(0xFAF2FFu, 0xB47AFFu, 0xB47AFFu)
            .Blob(new(0, 0.15f, 0.32f), new(0.2f, 0.11f, 0.13f), 0xFFC8E2u)
            .Spike(new(0, 0.6f, 0.18f), new(0, 1.12f, 0.34f), 0.1f, Paint.Shiny(Gold))
            .Mirrored(s =>
                s.Spike(new(0.26f, 0.58f, -0.02f), new(0.37f, 0.87f, -0.02f), 0.1f, 0xFAF2FFu)
                    .Bead(new(0.07f, 0.17f, 0.43f), 0.02f, 0xD96FA0u)
            )
            .Badge(Outlines.Star(0.1f), 0xB47AFFu);
        // The sums in the loop are centred for five colours: the middle one, at index 2, gives x =
        // 0 for both the root and the tip of its tail strand. A sixth colour would push the tail
        // off to one side and carry the mane further under the head.
        uint[] rainbow = [0xFF6FB5, 0xFFC92E, 0x5CE08A, 0x4DB8FF, 0xB47AFF];
        for (var i = 0; i < rainbow.Length; i++)
        {
            // The strands fan out: their roots run from x = -0.1 to 0.1 and their tips from -0.24
            // to 0.24. On is needed on each pass because the mane below leaves the head joint
            // selected.
            b.On(Joint.Tail)
                .Spike(new(0.05f * i - 0.1f, 0.05f, -0.03f), new(0.12f * i - 0.24f, -0.16f, -0.42f), 0.08f, rainbow[i]);
            // Turns the builder about the middle of the head, from -5 degrees for the first ball
            // to -117 for the last, which carries the mane from the crown down to the nape. The
            // scope closes at the end of each pass, so the next tail strand is not turned with it.
            using var scope = b.On(Joint.Head).At(new(0, 0.33f, 0), new Vector3(-5 - 28 * i, 0, 0));
            // Balls one step of 28 degrees apart are about 0.18 from each other, less than twice
            // their radius of 0.15, so they overlap into one mane.
            b.Sphere(new(0, 0.37f, 0), 0.15f, rainbow[i], 7);
        }
    }

    /// <summary>
    /// Uses Limbs because the trunk is a box made here. The box's front face is at z = 0.21, the
    /// same depth as the centre of the chest lamp, which is therefore half sunk. The head's barrel
    /// ends at y = 0.3 + 0.26 = 0.56, where the lid begins; the lid is 0.05 wider all round and
    /// forms a brim.
    /// </summary>
    private static void Robot(MeshBuilder b) =>
        new Figure(Steel, Paint.Shiny(0xE89A3Cu), Steel, 0x3A3F5Cu) { Gloves = Red }
            .Limbs(b)
            .On(Joint.Torso)
            .Box(new(0, 0.2f, 0), new(0.54f, 0.48f, 0.42f), Paint.Shiny(0xE89A3Cu))
            .Badge(Outlines.Star(0.13f, 8, 0.7f), 0x3A3F5Cu)
            .Bead(new(0, 0.27f, 0.21f), 0.05f, Paint.Glowing(0x7CFF8Au))
            .On(Joint.Head)
            .Cylinder(new(0, 0.3f, 0), 0.35f, 0.52f, Paint.Shiny(0xE89A3Cu), 0.05f)
            .Cone(new(0, 0.56f, 0), 0.4f, 0.22f, Paint.Shiny(Steel), 0.05f)
            .Mirrored(s =>
                s.Cylinder(new(0.15f, 0.34f, 0.29f), 0.135f, 0.12f, 0x3A3F5Cu, 0f, new(90, 0, 0), 10)
                    .Rod(new(0.3f, 0.3f, 0), new(0.52f, 0.3f, 0), 0.05f, Steel)
                    .Bead(new(0.52f, 0.3f, 0), 0.08f, Red)
            )
            .LampEyes(0x7CFF8A, 0.035f)
            .Smile(0.1f, 0.025f)
            .On(Joint.Hair)
            .Rod(new(0, 0.1f, 0), new(0, 0.3f, 0), 0.025f, Steel)
            .Bead(new(0, 0.36f, 0), 0.09f, Paint.Glowing(Gold));

    private static void Strawberry(MeshBuilder b)
    {
        // The berry is the head. Its profile is a list of radius and height pairs that starts and
        // ends at radius 0, which closes it at both ends; it is widest at 0.49. Its axis is set
        // back by 0.1, so the front comes to z = 0.39 at most.
        new Figure(Cream, Leaf, Cream, Red)
            .Body(b)
            .Skirt(Leaf, 0.34f, 0.2f)
            .On(Joint.Head)
            .Lathe(
                new(0, 0, -0.1f),
                [
                    new(0, -0.08f),
                    new(0.22f, 0),
                    new(0.4f, 0.17f),
                    new(0.46f, 0.4f),
                    new(0.49f, 0.6f),
                    new(0.38f, 0.78f),
                    new(0, 0.82f),
                ],
                Paint.Shiny(0xFF3D55u),
                sides: 14
            )
            .Mask(0xFFB8B8u)
            .Eyes()
            .Smile();
        // Repeats the set-back of the berry's axis, so that the rings of seeds and leaves below go
        // round the berry and not round the middle of the head. Both offsets must change together.
        // The head is still the selected joint from the chain above.
        using var scope = b.At(new Vector3(0, 0, -0.1f));
        // Seeds alternate between y = 0.62 for even and 0.57 for odd indices. The profile is about
        // 0.48 and 0.49 wide at those heights, so a distance of 0.475 sets them in the skin. The
        // stalk starts at 0.8, just below the berry's top at 0.82.
        b.Around(
                9,
                (s, i) =>
                    s.Sphere(new(0, 0.62f - i % 2 * 0.05f, 0.475f), new Vector3(0.025f, 0.04f, 0.02f), Gold, sides: 5)
            )
            .Around(
                6,
                (s, _) => s.Sphere(new(0, 0.82f, 0.22f), new Vector3(0.11f, 0.04f, 0.24f), Leaf, new(4, 0, 0), 7)
            )
            .Tube([new(0, 0.8f, 0), new(0.02f, 0.97f, 0), new(0.12f, 1.07f, 0)], 0.045f, Leaf);
    }

    /// <summary>
    /// Each ear is two spikes, with the smaller cream one moved forward by 0.09 so that it shows on
    /// the front. The tail swells from 0.08 to 0.2 and swings to one side. Its cream tip starts
    /// about 0.09 from the end of the capsule, well inside that radius, so the colours meet without
    /// a gap.
    /// </summary>
    private static void Fox(MeshBuilder b) =>
        b.Critter(0xFF7A24u, Wood, Wood)
            .Blob(new(0, 0.17f, 0.3f), new(0.19f, 0.1f, 0.13f), Cream)
            .Bead(new(0, 0.21f, 0.42f), 0.045f, Ink)
            .Mirrored(s =>
                s.Spike(new(0.22f, 0.55f, 0), new(0.38f, 1.04f, 0), 0.18f, 0xFF7A24u)
                    .Spike(new(0.23f, 0.62f, 0.09f), new(0.35f, 0.93f, 0.04f), 0.1f, Cream)
                    .Spike(new(0.26f, 0.17f, 0.12f), new(0.56f, 0.12f, 0.1f), 0.13f, Cream)
            )
            .Belly(Cream)
            .Collar(0x2FA88Au, 0.055f)
            .On(Joint.Tail)
            .Capsule(new(0, 0, -0.05f), new(0.28f, 0.14f, -0.36f), 0.08f, 0xFF7A24u, 0.2f, 9)
            .Spike(new(0.34f, 0.18f, -0.42f), new(0.54f, 0.38f, -0.6f), 0.17f, Cream);

    /// <summary>
    /// The bucket and its ring share the same x offset and the same -14 degree tilt; change both
    /// together or the ring leaves the rim. The trunk sphere relies on Collar leaving the torso
    /// selected. The buttons follow its curve: at y = 0.22 its surface is at z of about 0.326 and
    /// the button's centre at 0.32.
    /// </summary>
    private static void Snowman(MeshBuilder b) =>
        b.Critter(0xF4FAFFu, 0x3D6BFFu, Red)
            .Smile()
            .Spike(new(0, 0.25f, 0.3f), new(0, 0.25f, 0.62f), 0.055f, Orange)
            .Cone(new(0.04f, 0.62f, 0), 0.29f, 0.36f, Paint.Shiny(0x3D6BFFu), 0.21f, new(0, 0, -14))
            .Torus(new(0.04f, 0.64f, 0), 0.29f, 0.035f, Steel, new(0, 0, -14))
            .Collar(Red, 0.09f)
            .Sphere(new(0, 0.1f, 0), new Vector3(0.38f, 0.33f, 0.35f), 0xF4FAFFu)
            .Box(new(0.15f, 0.28f, 0.3f), new(0.11f, 0.28f, 0.04f), Red, angles: new(-25, 15, 10))
            .Bead(new(0, 0.22f, 0.32f), 0.04f, Ink)
            .Bead(new(0, 0.08f, 0.345f), 0.04f, Ink);

    /// <summary>
    /// The hat's brim and its star lean back by the same 12 degrees, which keeps the star flat
    /// against the brim. The beard and the hat come before the first torso piece, while the head is
    /// still selected. The earring is on one side only and is therefore not mirrored.
    /// </summary>
    private static void Pirate(MeshBuilder b) =>
        new Figure(Brown, 0x1F7A8Cu, Cream, Wood) { HasLongSleeves = true }
            .Whole(b)
            .Nape(0xD9502Eu)
            .Blob(new(0, 0.03f, 0.2f), new(0.3f, 0.13f, 0.18f), 0xD9502Eu)
            .Dome(new(0, 0.58f, -0.02f), new(0.4f, 0.26f, 0.36f), Ink)
            .Extrude(
                new(0, 0.56f, 0.3f),
                [
                    new(-0.62f, 0),
                    new(0.62f, 0),
                    new(0.6f, 0.14f),
                    new(0.34f, 0.22f),
                    new(0.18f, 0.42f),
                    new(-0.18f, 0.42f),
                    new(-0.34f, 0.22f),
                    new(-0.6f, 0.14f),
                ],
                0.08f,
                Ink,
                new(-12, 0, 0)
            )
            .Extrude(new(0, 0.77f, 0.305f), Outlines.Star(0.13f, 4, 0.4f), 0.03f, Gold, new(-12, 0, 0))
            .Torus(new(0.41f, 0.17f, 0.03f), 0.05f, 0.015f, Gold, new(90, 0, 0), sides: 7)
            .Skirt(0x1F7A8Cu, 0.33f, 0.24f)
            .Belt(0.14f, Red, 0.09f)
            .Buttons(Gold);

    /// <summary>
    /// The wing outline starts at its root, close to the spine, and the turn of 22 degrees about y
    /// sweeps it back: the tip at x = 0.78 ends about 0.29 further behind. The tail leaves the
    /// joint, sags and rises again while it thins from 0.14 to 0.03, and the gold spike starts at
    /// its end. Move the last point of the tube and the spike together.
    /// </summary>
    private static void Dragon(MeshBuilder b) =>
        b.Critter(Red, 0x9E1F3Au)
            .Blob(new(0, 0.15f, 0.32f), new(0.22f, 0.11f, 0.15f), 0xFF6A5Au)
            .Mirrored(s =>
                s.Tube([new(0.2f, 0.6f, 0), new(0.34f, 0.78f, -0.04f), new(0.3f, 1f, -0.14f)], 0.09f, Cream, 0.015f)
                    .Bead(new(0.08f, 0.21f, 0.42f), 0.024f, Ink)
                    .Spike(new(0.12f, 0.1f, 0.41f), new(0.12f, 0.02f, 0.42f), 0.028f, White)
            )
            .Spike(new(0, 0.62f, 0.08f), new(0, 0.82f, 0.04f), 0.08f, Gold)
            .Belly(Gold)
            .On(Joint.Back)
            .Mirrored(s =>
                s.Extrude(
                    new(0.05f, -0.1f, -0.06f),
                    [
                        new(0, 0),
                        new(0.42f, 0.46f),
                        new(0.78f, 0.08f),
                        new(0.55f, 0.08f),
                        new(0.48f, -0.14f),
                        new(0.3f, -0.04f),
                        new(0.16f, -0.2f),
                    ],
                    0.035f,
                    Orange,
                    new(0, 22, 0)
                )
            )
            .On(Joint.Tail)
            .Tube(
                [default, new(0, -0.16f, -0.25f), new(0.1f, -0.14f, -0.5f), new(0.2f, 0.06f, -0.62f)],
                0.14f,
                Red,
                0.03f
            )
            .Spike(new(0.2f, 0.05f, -0.62f), new(0.24f, 0.25f, -0.66f), 0.08f, Gold);

    /// <summary>
    /// The flower chain comes before Skull, while Body has left the torso selected; eight is even,
    /// so the two colours alternate all the way round. Sunglasses stand in for eyes. The low outer
    /// leaves point about 30 degrees to the side of the tall ones, and with six of each, 60 degrees
    /// apart, they fall into the gaps.
    /// </summary>
    private static void Pineapple(MeshBuilder b) =>
        new Figure(0xFFB82Eu, 0x2FD6C8u, White, 0xFF6FB5u)
            .Body(b)
            .Around(8, (s, i) => s.Bead(new(0, 0.42f, 0.24f), 0.069f, i % 2 == 0 ? 0xFF6FB5u : White))
            .Skull(0xFFB82Eu)
            .Smile(0.12f)
            .Dome(new(0, 0.48f, 0), new(0.36f, 0.32f, 0.31f), 0xFFB82Eu)
            .Mirrored(s =>
                s.Box(new(0.16f, 0.35f, 0.33f), new(0.28f, 0.17f, 0.06f), Paint.Shiny(Ink), 0.03f, new(0, 8, 4))
            )
            .Box(new(0, 0.39f, 0.35f), new(0.1f, 0.035f, 0.03f), Ink, 0f)
            .Around(9, (s, _) => s.Spike(new(0, 0.58f, 0.27f), new(0, 0.63f, 0.41f), 0.06f, 0xE08A1Eu))
            .On(Joint.Hair)
            .Spike(new(0, 0.1f, 0), new(0, 0.68f, 0), 0.12f, Leaf)
            .Around(
                6,
                (s, _) =>
                    s.Spike(new(0, 0.1f, 0.04f), new(0, 0.55f, 0.22f), 0.09f, Leaf)
                        .Spike(new(0.04f, 0.08f, 0.06f), new(0.2f, 0.32f, 0.34f), 0.08f, 0x2A9448u)
            );

    /// <summary>
    /// The rounded box is both head and pot. Spout and handle differ, so each is placed on its own
    /// side. The handle ring is centred at x = -0.5 with radius 0.17, so it passes through the
    /// pot's side at -0.44 and looks attached. The lid's top is at y = 0.11 and the knob reaches
    /// down to 0.091, which sinks it slightly into the lid.
    /// </summary>
    private static void Teapot(MeshBuilder b) =>
        new Figure(White, 0x2B4AA8u, 0x2B3566u, Wood) { HasLongSleeves = true }
            .Body(b)
            .Buttons(Gold)
            .Collar(White, 0.05f)
            .On(Joint.Head)
            .RoundBox(new(0, 0.32f, 0), new(0.88f, 0.64f, 0.66f), 0.27f, Paint.Shiny(0x9CD8F5u), steps: 3)
            .Eyes()
            .Smile()
            .Cheeks(0x9CD8F5u)
            .Tube(
                [new(0.38f, 0.2f, 0), new(0.58f, 0.26f, 0), new(0.64f, 0.48f, 0), new(0.76f, 0.6f, 0)],
                0.12f,
                Paint.Shiny(0x9CD8F5u),
                0.05f
            )
            .Torus(new(-0.5f, 0.34f, 0), 0.17f, 0.045f, Paint.Shiny(Gold), new(90, 0, 0))
            .On(Joint.Hair)
            .Dome(new(0, -0.03f, 0), new(0.27f, 0.14f, 0.25f), Paint.Shiny(White))
            .Torus(new(0, -0.02f, 0), 0.26f, 0.03f, Gold)
            .Bead(new(0, 0.16f, 0), 0.069f, Paint.Shiny(Gold));
}
