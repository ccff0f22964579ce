/*
 * Holds five bodies as Look values and picks one for a monster kind. Each look pairs a name with a
 * function that sets up a Figure, adds its limbs and then adds shapes joint by joint: an On call
 * decides which joint carries the shapes after it. The looks are made once and shared, so Of hands
 * out the same object for a kind each time. The names of the kinds do not match those of the
 * looks, so go by the switch, and a caller of Of has to handle null.
 */
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Characters.Figure;

namespace Tenfold.Content.Models.Monsters;

/// <summary>
/// The rainbow monsters' bodies on the shared rig, each with a silhouette of its own: the lanky grinner, the round
/// gulper, the mushroom-capped cat, the horned bruiser and the winged puffball. The monsters that the player can be
/// in the hunt are <see cref="Hunt.HuntMonsterLooks"/>.
/// </summary>
public static class MonsterModels
{
    /// <summary>
    /// The horns start at y 0.6, just inside the head, and end at 1, which is 0.3 above the crown
    /// at 0.7. A smaller head would leave their roots showing.
    /// </summary>
    public static Look Grinner { get; } =
        new(
            "Grinner",
            b =>
                new Figure(0x3DC8FF, 0x3DC8FF, 0x3DC8FF, Ink)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Capsule(new(0, 0.05f, 0), new(0, 0.5f, 0), 0.26f, (Paint)0x3DC8FF)
                    .On(Joint.Head)
                    .Sphere(new(0, 0.3f, 0), new Vector3(0.36f, 0.4f, 0.32f), 0x3DC8FF)
                    .Mirrored(s => s.Spike(new(0.18f, 0.6f, 0), new(0.26f, 1f, -0.05f), 0.08f, 0x1E9BD6))
                    .Eyes(1.6f, 0.15f)
                    .Box(new(0, 0.12f, 0.3f), new(0.34f, 0.12f, 0.05f), Ink, 0.04f)
                    .Around(
                        5,
                        (s, i) => s.Box(new(-0.12f + 0.06f * i, 0.15f, 0.33f), new(0.04f, 0.05f, 0.02f), White, 0.01f)
                    )
        );

    /// <summary>
    /// The head joint gets just the eyes and the mouth here, while the ball they sit on belongs to
    /// the torso. A turn of the head therefore slides the face over the body, and a change to the
    /// ball's size means placing the face again. The disc lies flat by default, so 90 degrees about
    /// X stands it up to face forward.
    /// </summary>
    public static Look Gulper { get; } =
        new(
            "Gulper",
            b =>
                new Figure(0x9B5CFF, 0x9B5CFF, 0x7A3FE0, Ink)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Sphere(new(0, 0.3f, 0), new Vector3(0.62f, 0.58f, 0.56f), 0x9B5CFF)
                    .Sphere(new(0, 0.3f, 0.32f), new Vector3(0.36f, 0.3f, 0.22f), 0xD9C4FF)
                    .On(Joint.Head)
                    .Eyes(1.8f, 0.18f)
                    .Disc(new(0, 0.02f, 0.42f), 0.18f, Ink, angles: new(90, 0, 0))
        );

    /// <summary>
    /// The cap's rim, 0.42, is wider than the head, 0.38, and so overhangs it. Around turns each
    /// spot 72 degrees from the last while i moves it from z -0.2 to 0.2, so the spots lie at
    /// uneven distances from the middle, between 0.24 and 0.31.
    /// </summary>
    public static Look CapCat { get; } =
        new(
            "CapCat",
            b =>
                new Figure(0x4FA8FF, 0x4FA8FF, 0x4FA8FF, White)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Sphere(new(0, 0.2f, 0), new Vector3(0.36f, 0.42f, 0.32f), 0x4FA8FF)
                    .On(Joint.Head)
                    .Sphere(new(0, 0.24f, 0), new Vector3(0.38f, 0.32f, 0.34f), 0x4FA8FF)
                    .Mirrored(s => s.Cone(new(0.2f, 0.42f, 0), 0.1f, 0.2f, (Paint)0x4FA8FF, 0f, new(0, 0, -15)))
                    .Dome(new(0, 0.5f, 0), new(0.42f, 0.22f, 0.42f), White)
                    .Around(5, (s, i) => s.Sphere(new(0.24f, 0.62f, 0.1f * i - 0.2f), 0.05f, 0xFF5A5F, 6))
                    .Eyes(1.5f, 0.14f)
                    .Smile()
                    .On(Joint.Tail)
                    .Tube([new(0, 0, 0), new(0, 0.1f, -0.25f), new(0, 0.35f, -0.35f)], 0.05f, 0x4FA8FF)
        );

    /// <summary>
    /// The chest plate reaches z 0.27 and the torso 0.25, so it shows by 0.02; the white mouth bar
    /// stands out from the head in the same way. The horns start at x 0.22, inside the head's half
    /// width of 0.25, bend outward, then turn up and thin from 0.06 to 0.01.
    /// </summary>
    public static Look Bruiser { get; } =
        new(
            "Bruiser",
            b =>
                new Figure(0x2848D8, 0x2848D8, 0x2848D8, Ink)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .RoundBox(new(0, 0.25f, 0), new(0.78f, 0.62f, 0.5f), 0.22f, 0x2848D8)
                    .RoundBox(new(0, 0.22f, 0.2f), new(0.5f, 0.4f, 0.14f), 0.12f, 0x9FB4FF)
                    .On(Joint.Head)
                    .RoundBox(new(0, 0.2f, 0), new(0.5f, 0.36f, 0.42f), 0.14f, 0x2848D8)
                    .Mirrored(s =>
                        s.Tube(
                            [new(0.22f, 0.3f, 0), new(0.38f, 0.45f, 0), new(0.36f, 0.62f, 0.05f)],
                            0.06f,
                            0xFFE9A8,
                            0.01f
                        )
                    )
                    .Eyes(1.2f, 0.12f)
                    .Brows(Ink, -16f)
                    .Box(new(0, 0.04f, 0.22f), new(0.36f, 0.08f, 0.05f), White, 0.02f)
        );

    /// <summary>
    /// Each wing is laid twice with its last two corners swapped, so that the copies run round in
    /// opposite directions. Move a corner in both calls or the two sides come apart. The beak is a
    /// cone turned 90 degrees to point forward, from z 0.3 to 0.5.
    /// </summary>
    public static Look Puffwing { get; } =
        new(
            "Puffwing",
            b =>
                new Figure(0xFFD23D, 0xFFD23D, 0xFFB21F, Ink)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Sphere(new(0, 0.3f, 0), new Vector3(0.5f, 0.5f, 0.46f), 0xFFD23D)
                    .On(Joint.Back)
                    .Mirrored(s =>
                        s.Sail(new(0.1f, 0.1f, 0), new(0.9f, 0.5f, -0.1f), new(0.6f, -0.15f, -0.1f), 0xFFF3C4)
                            .Sail(new(0.1f, 0.1f, 0), new(0.6f, -0.15f, -0.1f), new(0.9f, 0.5f, -0.1f), 0xFFF3C4)
                    )
                    .On(Joint.Head)
                    .Sphere(new(0, 0.2f, 0.02f), new Vector3(0.32f, 0.28f, 0.3f), 0xFFD23D)
                    .Cone(new(0, 0.12f, 0.3f), 0.09f, 0.2f, (Paint)0xFF8A3D, 0f, new(90, 0, 0))
                    .Eyes(1.7f, 0.14f)
                    .Brows(Ink, -20f)
        );

    /// <summary>The body of each monster kind that has one of these; null for the others.</summary>
    public static Look? Of(MonsterType type) =>
        type switch
        {
            MonsterType.Cyan => Grinner,
            MonsterType.Yellow => Puffwing,
            MonsterType.Grima => Gulper,
            MonsterType.Smurf_cat => CapCat,
            MonsterType.Blue_monster => Bruiser,
            _ => null,
        };
}
