/*
 * Draws the toilet monsters' looks, with one drawing method for each outline. Of wraps the drawing
 * in a lambda, which first puts the limbs on the builder and then hands it to the method for the
 * kind. Most outlines nest Bowl inside LidHead: the argument runs first, so the torso is drawn
 * before the builder moves on to the head. The builder remembers its joint, so a shape added
 * inside the LidHead call lands on the torso, and one chained after it lands on the head.
 */
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Characters.Figure;

namespace Tenfold.Content.Templates.Soldiers;

/// <summary>
/// The toilet monsters, each with an outline of its own: a plain lidded bowl, a squat tank with bolted shoulders, a
/// crowned throne, a leafy lurker, a headphoned spinner, a three-headed bowl, a tall cistern, a wall urinal on legs,
/// a patrol toilet with cap and siren, and a winged flyer with a propeller.
/// </summary>
public static class ToiletLooks
{
    private const uint Porcelain = 0xF4F7FBu;
    private const uint Water = 0x5EC8F2u;
    private const uint Steel = 0x9AA6C2u;
    private const uint Shoes = 0x3A3F5Cu;

    /// <summary>
    /// The look is named after the kind alone, and the trim is captured by the lambda. The same
    /// trim goes to the limbs and to the kind's own shapes, so the whole figure matches.
    /// </summary>
    public static Look Of(MonsterType type, uint trim) =>
        new(
            $"{type}",
            b =>
            {
                var body = new Figure(Porcelain, trim, Shoes, trim).Limbs(b);
                switch (type)
                {
                    case MonsterType.BigToilet:
                        Big(body, trim);
                        break;
                    case MonsterType.BossToilet:
                        Throne(body, trim);
                        break;
                    case MonsterType.CamoToilet:
                        Camo(body, trim);
                        break;
                    case MonsterType.DjToilet:
                        Dj(body, trim);
                        break;
                    case MonsterType.HydraToilet:
                        Hydra(body, trim);
                        break;
                    case MonsterType.MiddleToilet:
                        Cistern(body, trim);
                        break;
                    case MonsterType.PisoirToilet:
                        Urinal(body, trim);
                        break;
                    case MonsterType.PoliceToilet:
                        Patrol(body, trim);
                        break;
                    case MonsterType.SkyToilet:
                        Flyer(body, trim);
                        break;
                    // A kind without a case of its own is still drawn, as the plain lidded bowl.
                    default:
                        Plain(body, trim);
                        break;
                }
            }
        );

    /// <summary>The bowl and its water, on the torso.</summary>
    private static MeshBuilder Bowl(MeshBuilder b, float width = 0.36f) =>
        b.On(Joint.Torso)
            .Cylinder(new(0, 0.18f, 0), width, 0.46f, Porcelain, 0.08f)
            .Disc(new(0, 0.42f, 0.02f), width - 0.06f, Water);

    /// <summary>The lid-head with its face.</summary>
    private static MeshBuilder LidHead(MeshBuilder b, uint trim, float tilt = -12f) =>
        b.On(Joint.Head)
            .Sphere(new(0, 0.3f, 0), new Vector3(0.38f, 0.34f, 0.34f), Porcelain)
            .Box(new(0, 0.62f, -0.05f), new(0.6f, 0.06f, 0.5f), trim, 0.03f, new(tilt, 0, 0))
            .Eyes(1.3f, 0.16f)
            .Brows(Ink, -12f)
            .Box(new(0, 0.16f, 0.33f), new(0.3f, 0.06f, 0.05f), Ink, 0.02f);

    private static void Plain(MeshBuilder b, uint trim) =>
        LidHead(Bowl(b).Box(new(0, 0.42f, -0.3f), new(0.62f, 0.5f, 0.22f), Porcelain, 0.08f), trim);

    /// <summary>
    /// The tank is 0.96 wide, so its sides lie at 0.48 and the shoulder spheres at 0.5 are half
    /// sunk in them. Each bolt stands at 0.8, just over its sphere's top at 0.62 + 0.16 = 0.78. The
    /// lid tips back twice as far as the default.
    /// </summary>
    private static void Big(MeshBuilder b, uint trim) =>
        LidHead(
            Bowl(b, 0.46f)
                .Box(new(0, 0.5f, -0.34f), new(0.96f, 0.62f, 0.3f), Porcelain, 0.1f)
                .Mirrored(s =>
                    s.Sphere(new(0.5f, 0.62f, -0.2f), 0.16f, trim).Cylinder(new(0.5f, 0.8f, -0.2f), 0.05f, 0.1f, Steel)
                ),
            trim,
            -24f
        );

    /// <summary>
    /// The back is 1 tall about 0.7, so its top edge is at 1.2, where the three crown points stand.
    /// They are drawn inside the LidHead call and so belong to the torso: the crown stays with the
    /// throne when the head moves.
    /// </summary>
    private static void Throne(MeshBuilder b, uint trim) =>
        LidHead(
            Bowl(b, 0.42f)
                .Box(new(0, 0.7f, -0.34f), new(0.8f, 1f, 0.24f), trim, 0.1f)
                .Mirrored(s => s.Cone(new(0.3f, 1.2f, -0.34f), 0.1f, 0.26f, 0xFFC22Eu))
                .Cone(new(0, 1.2f, -0.34f), 0.12f, 0.36f, 0xFFC22Eu),
            trim
        );

    /// <summary>
    /// The dome and the leaves follow LidHead and so move with the head. Five leaves at steps of 72
    /// degrees fill the circle, each leaning out by 28; another count needs another step.
    /// </summary>
    private static void Camo(MeshBuilder b, uint trim) =>
        LidHead(Bowl(b).Box(new(0, 0.4f, -0.3f), new(0.6f, 0.44f, 0.22f), trim, 0.08f), trim)
            .Dome(new(0, 0.5f, 0), new(0.42f, 0.24f, 0.38f), trim)
            .Around(5, (s, i) => s.Cone(new(0, 0.62f, 0), 0.09f, 0.34f, 0x3F6B2Au, 0f, new(28, i * 72f, 0)));

    /// <summary>
    /// The tank's rear face is at -0.3 - 0.11 = -0.41, so the record at -0.42 lies just clear of
    /// it. The headband comes after LidHead to ride on the head, and its ends at 0.44 run into the
    /// mirrored ear cups at 0.42.
    /// </summary>
    private static void Dj(MeshBuilder b, uint trim) =>
        LidHead(
                Bowl(b)
                    .Box(new(0, 0.42f, -0.3f), new(0.62f, 0.5f, 0.22f), Porcelain, 0.08f)
                    .Disc(new(0, 0.42f, -0.42f), 0.22f, Ink, trim, 0.04f, new(90, 0, 0)),
                trim
            )
            .Tube(
                [
                    new(-0.44f, 0.3f, 0),
                    new(-0.38f, 0.62f, 0),
                    new(0, 0.78f, 0),
                    new(0.38f, 0.62f, 0),
                    new(0.44f, 0.3f, 0),
                ],
                0.05f,
                Ink
            )
            .Mirrored(s => s.Cylinder(new(0.42f, 0.3f, 0), 0.16f, 0.12f, trim, 0.03f, new(0, 0, 90)));

    private static void Hydra(MeshBuilder b, uint trim)
    {
        // LidHead leaves the builder on the head, so it has to return to the torso before the side
        // necks are drawn. Mirrored makes two of the neck and head, which gives three heads with
        // the middle one. A neck ends at height 0.82, inside the sphere centred at 0.92 with a
        // half height of 0.18, so no gap shows.
        LidHead(Bowl(b, 0.42f), trim)
            .On(Joint.Torso)
            .Mirrored(s =>
                s.Tube([new(0.2f, 0.36f, -0.1f), new(0.42f, 0.6f, -0.1f), new(0.52f, 0.82f, 0f)], 0.09f, Porcelain)
                    .Sphere(new(0.55f, 0.92f, 0.04f), new Vector3(0.2f, 0.18f, 0.18f), Porcelain)
                    .Box(new(0.55f, 1.08f, 0f), new(0.32f, 0.04f, 0.28f), trim, 0.02f, new(-16, 0, 0))
                    .Sphere(new(0.52f, 0.96f, 0.2f), 0.04f, Ink)
                    .Sphere(new(0.6f, 0.96f, 0.2f), 0.04f, Ink)
            );
    }

    /// <summary>
    /// A narrower bowl and a tank 1 tall make the slim outline. The flush handle starts at -0.16,
    /// just before the tank's front face at -0.28 + 0.1 = -0.18; the cone is drawn last, on the
    /// head.
    /// </summary>
    private static void Cistern(MeshBuilder b, uint trim) =>
        LidHead(
                Bowl(b, 0.32f)
                    .Box(new(0, 0.66f, -0.28f), new(0.5f, 1f, 0.2f), Porcelain, 0.08f)
                    .Rod(new(0.18f, 1.1f, -0.16f), new(0.3f, 1.1f, -0.02f), 0.03f, Steel),
                trim
            )
            .Cone(new(0, 0.66f, -0.05f), 0.18f, 0.3f, trim);

    /// <summary>
    /// Uses neither Bowl nor LidHead, so it switches joints and draws its own face. The two steel
    /// rods share the point at height 1.1, which makes the pipe's bend.
    /// </summary>
    private static void Urinal(MeshBuilder b, uint trim) =>
        b.On(Joint.Torso)
            .Sphere(new(0, 0.3f, 0.04f), new Vector3(0.34f, 0.5f, 0.3f), Porcelain)
            .Dome(new(0, 0.16f, 0.2f), new(0.22f, 0.3f, 0.14f), Water, new(90, 0, 0))
            .Rod(new(0, 0.8f, -0.12f), new(0, 1.1f, -0.12f), 0.04f, Steel)
            .Rod(new(0, 1.1f, -0.12f), new(0, 1.1f, 0.08f), 0.04f, Steel)
            .On(Joint.Head)
            .Sphere(new(0, 0.28f, 0), new Vector3(0.32f, 0.4f, 0.3f), Porcelain)
            .Torus(new(0, 0.28f, 0.02f), 0.3f, 0.04f, trim, new(90, 0, 0))
            .Eyes(1.3f, 0.14f)
            .Brows(Ink, -16f)
            .Box(new(0, 0.08f, 0.3f), new(0.2f, 0.05f, 0.04f), Ink, 0.02f);

    /// <summary>
    /// The lid tilts by only half the default beneath the cap. The cap's front is at -0.04 + 0.3 =
    /// 0.26, the depth at which the badge is centred, so moving or resizing the cap means moving
    /// the badge too.
    /// </summary>
    private static void Patrol(MeshBuilder b, uint trim) =>
        LidHead(Bowl(b).Box(new(0, 0.42f, -0.3f), new(0.62f, 0.5f, 0.22f), Porcelain, 0.08f), trim, -6f)
            .Cylinder(new(0, 0.74f, -0.04f), 0.3f, 0.16f, trim, 0.03f)
            .Box(new(0, 0.68f, 0.28f), new(0.5f, 0.04f, 0.2f), Ink, 0.01f)
            .Sphere(new(0, 0.9f, -0.04f), 0.1f, Paint.Glowing(Color.Hex(0xFF3B3B), 0.8f))
            .Box(new(0, 0.76f, 0.26f), new(0.12f, 0.12f, 0.03f), 0xFFC22Eu, 0.02f);

    /// <summary>
    /// The wings are single triangles on the torso, mirrored to the other side. The rod and the
    /// propeller blade come after LidHead, so they turn with the head.
    /// </summary>
    private static void Flyer(MeshBuilder b, uint trim) =>
        LidHead(
                Bowl(b)
                    .Box(new(0, 0.42f, -0.3f), new(0.62f, 0.5f, 0.22f), Porcelain, 0.08f)
                    .Mirrored(s =>
                        s.Sail(new(0.3f, 0.5f, -0.34f), new(1f, 0.9f, -0.5f), new(0.9f, 0.36f, -0.44f), trim)
                    ),
                trim
            )
            .Rod(new(0, 0.66f, -0.05f), new(0, 0.86f, -0.05f), 0.03f, Steel)
            .Box(new(0, 0.88f, -0.05f), new(0.9f, 0.03f, 0.12f), trim, 0.01f);
}
