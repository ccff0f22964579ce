/*
 * Describes five bodies as Look values, each a name and a function that adds the body's shapes to
 * the builder it is given. Each function sets up a Figure with its colours, adds the limbs, then
 * alternates On, which picks the rig joint, with the shapes that joint carries. A shape moved past
 * an On call therefore changes joint. Paired parts are written once, for +X, inside Mirrored, and
 * parts on the centre line stay outside it so that they are not added twice.
 */
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Characters.Figure;

namespace Tenfold.Content.Models.Monsters.Hunt;

/// <summary>
/// The five monsters that the player can be in the hunt, in the order of <see cref="PlayerMonsterType"/>: a round
/// horned gobbler, a lanky long-eared stilt-walker, a sleepy cat with a curled tail, a crested spiny lizard and a
/// boxy jaw on legs. Each keeps its outline when seen from behind.
/// </summary>
public static class HuntMonsterLooks
{
    private const uint Tooth = 0xFFFBEAu;
    private const uint Mouth = 0x4A1030u;

    /// <summary>
    /// The order is a contract: Of uses the enum's number as the index, and Names follows the same
    /// order. A new monster needs its place in all three.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } = [Gobble(), Stilts(), Snooze(), Spike(), Chomp()];

    /// <summary>The names that the choice panel shows.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Gobble", "Stilts", "Snooze", "Spike", "Chomp"];

    /// <summary>
    /// Throws when the enum's number lies outside the list; there is no fallback look.
    /// </summary>
    public static Look Of(PlayerMonsterType type) => All[(int)type];

    /// <summary>
    /// The pale belly reaches z 0.5, the same as the body's own front, so moving it back sinks it
    /// into the body. The mouth is a dome turned 195 degrees: 180 to hang it upside down and 15
    /// more to tilt it. The fangs have a negative height, which makes them point down from y 0.02
    /// to -0.06.
    /// </summary>
    private static Look Gobble() =>
        new(
            "Gobble",
            b =>
                new Figure(0x3F7CFFu, 0x3F7CFFu, 0x2C5ED6u, 0x1B2F7Au)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Sphere(new(0, 0.3f, 0), new Vector3(0.56f, 0.52f, 0.5f), 0x3F7CFFu)
                    .Sphere(new(0, 0.24f, 0.3f), new Vector3(0.36f, 0.34f, 0.2f), 0xA9C8FFu)
                    .On(Joint.Head)
                    .Sphere(new(0, 0.16f, 0.04f), new Vector3(0.4f, 0.3f, 0.36f), 0x3F7CFFu)
                    .Cone(new(0, 0.38f, 0), 0.12f, 0.42f, 0xFFD23Du, 0f, new(-14, 0, 0))
                    .Eyes(1.6f, 0.16f)
                    .Dome(new(0, 0.02f, 0.36f), new(0.26f, 0.1f, 0.06f), Mouth, new(195, 0, 0), 12)
                    .Mirrored(s => s.Cone(new(0.12f, 0.02f, 0.4f), 0.04f, -0.08f, Tooth))
        );

    /// <summary>
    /// Thin parts are placed against the front of the box behind them. The torso's front is at z
    /// 0.15 and the stripes run from 0.15 to 0.17; the head's front is at 0.21 and the mouth
    /// reaches 0.235. A deeper box needs these moved too. The ears start at y 0.66, inside the
    /// head, whose top is at 0.71, so no gap shows at the root.
    /// </summary>
    private static Look Stilts() =>
        new(
            "Stilts",
            b =>
                new Figure(0xFF6FB1u, 0xFF6FB1u, 0x8E2B6Au, 0x5A1A44u) { Gloves = 0xFFE36Au }
                    .Limbs(b)
                    .On(Joint.Torso)
                    .RoundBox(new(0, 0.3f, 0), new(0.34f, 0.64f, 0.3f), 0.12f, 0xFF6FB1u)
                    .Mirrored(s => s.Box(new(0.1f, 0.3f, 0.16f), new(0.06f, 0.5f, 0.02f), 0xFFE36Au, 0.01f))
                    .On(Joint.Head)
                    .RoundBox(new(0, 0.36f, 0), new(0.46f, 0.7f, 0.42f), 0.18f, 0xFF6FB1u)
                    .Mirrored(s =>
                        s.Rod(new(0.14f, 0.66f, -0.04f), new(0.3f, 1.22f, -0.1f), 0.07f, 0xFF6FB1u, 0.04f)
                            .Bead(new(0.31f, 1.25f, -0.1f), 0.08f, 0xFFE36Au)
                    )
                    .Eyes(1.4f, 0.12f)
                    .Box(new(0, 0.12f, 0.22f), new(0.22f, 0.05f, 0.03f), Mouth, 0.01f)
        );

    /// <summary>
    /// The tail's path runs back to z -0.42, then forward to -0.22 while still rising, which makes
    /// the curl. The two cones of an ear share a tilt of -22 degrees and have to be turned
    /// together.
    /// </summary>
    private static Look Snooze() =>
        new(
            "Snooze",
            b =>
                new Figure(0x8C5CFFu, 0x8C5CFFu, 0x6A3FD6u, 0xE8DCFFu)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Sphere(new(0, 0.24f, 0), new Vector3(0.4f, 0.44f, 0.4f), 0x8C5CFFu)
                    .Sphere(new(0, 0.22f, 0.2f), new Vector3(0.24f, 0.3f, 0.16f), 0xE8DCFFu)
                    .On(Joint.Tail)
                    .Tube(
                        [new(0, 0, 0), new(0, 0.1f, -0.3f), new(0, 0.45f, -0.42f), new(0, 0.6f, -0.22f)],
                        0.07f,
                        0x8C5CFFu,
                        0.05f
                    )
                    .On(Joint.Head)
                    .Sphere(new(0, 0.28f, 0), new Vector3(0.42f, 0.34f, 0.36f), 0x8C5CFFu)
                    .Mirrored(s =>
                        s.Cone(new(0.24f, 0.52f, 0), 0.14f, 0.3f, 0x8C5CFFu, 0f, new(0, 0, -22))
                            .Cone(new(0.24f, 0.55f, 0.04f), 0.07f, 0.18f, 0xFFB3E0u, 0f, new(0, 0, -22))
                            .Box(new(0.3f, 0.2f, 0.3f), new(0.22f, 0.015f, 0.015f), Ink, 0f, new(0, 0, 8))
                    )
                    .Eyes(1.25f, 0.15f, 0x3BD16Fu)
                    .Bead(new(0, 0.2f, 0.36f), 0.04f, 0xFF7CB8u)
        );

    /// <summary>
    /// The three back spikes fan out: going down, their tips rise less (0.28, 0.2, 0.12) and reach
    /// further back (0.2, 0.32, 0.36). The belly plate stands 0.03 in front of the torso and the
    /// mouth 0.015 in front of the head.
    /// </summary>
    private static Look Spike() =>
        new(
            "Spike",
            b =>
                new Figure(0x22D3C5u, 0x22D3C5u, 0x12948Au, 0x0D5E58u)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .RoundBox(new(0, 0.26f, -0.02f), new(0.5f, 0.5f, 0.46f), 0.18f, 0x22D3C5u)
                    .Box(new(0, 0.2f, 0.2f), new(0.34f, 0.38f, 0.08f), 0xC8FFF6u, 0.06f)
                    .On(Joint.Back)
                    .Spike(new(0, 0.1f, 0), new(0, 0.38f, -0.2f), 0.08f, 0xFF7A3Du)
                    .Spike(new(0, -0.12f, 0), new(0, 0.08f, -0.32f), 0.08f, 0xFF7A3Du)
                    .Spike(new(0, -0.32f, 0), new(0, -0.2f, -0.36f), 0.07f, 0xFF7A3Du)
                    .On(Joint.Tail)
                    .Rod(new(0, 0, 0), new(0, -0.2f, -0.55f), 0.12f, 0x22D3C5u, 0.02f)
                    .On(Joint.Head)
                    .RoundBox(new(0, 0.22f, 0.08f), new(0.52f, 0.36f, 0.6f), 0.16f, 0x22D3C5u)
                    .Mirrored(s => s.Spike(new(0.16f, 0.38f, -0.1f), new(0.36f, 0.62f, -0.34f), 0.06f, 0xFF7A3Du))
                    .Eyes(1.3f, 0.17f, 0xFF7A3Du)
                    .Box(new(0, 0.08f, 0.38f), new(0.34f, 0.04f, 0.03f), Mouth, 0.01f)
        );

    /// <summary>
    /// The teeth interlock. The upper ones hang from y 0.13 to 0.03 at x 0.08 and 0.24, and the
    /// lower one rises between them at 0.16, from -0.01 to 0.09. Those two base heights are the top
    /// and bottom edges of the mouth box, so resize them together. Mirroring makes four upper teeth
    /// and two lower ones.
    /// </summary>
    private static Look Chomp() =>
        new(
            "Chomp",
            b =>
                new Figure(0xFFC92Eu, 0xFFC92Eu, 0xE08A1Eu, 0x7A4A12u)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .RoundBox(new(0, 0.12f, 0), new(0.6f, 0.3f, 0.5f), 0.12f, 0xE08A1Eu)
                    .On(Joint.Head)
                    .RoundBox(new(0, 0.18f, 0.02f), new(0.86f, 0.62f, 0.7f), 0.16f, 0xFFC92Eu)
                    .Box(new(0, 0.06f, 0.36f), new(0.7f, 0.14f, 0.04f), Mouth, 0.02f)
                    .Mirrored(s =>
                        s.Cone(new(0.08f, 0.13f, 0.38f), 0.05f, -0.1f, Tooth)
                            .Cone(new(0.24f, 0.13f, 0.38f), 0.05f, -0.1f, Tooth)
                            .Cone(new(0.16f, -0.01f, 0.38f), 0.05f, 0.1f, Tooth)
                            .Rod(new(0.3f, 0.48f, 0), new(0.46f, 0.66f, 0), 0.05f, 0x7A4A12u, 0.03f)
                    )
                    .Eyes(1.5f, 0.2f)
                    .Brows(0x7A4A12u, -14f)
        );
}
