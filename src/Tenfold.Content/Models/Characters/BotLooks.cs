/*
 * Describes the bots' looks as data: each entry pairs a name with a function that dresses a Figure
 * on the builder it is given. Cast.MeshOf picks an entry by the number of its PlayerType and has
 * the mesh made from it. Position in the list is therefore the only link between a bot and its
 * look, and the names play no part in that lookup.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Characters.Figure;

namespace Tenfold.Content.Models.Characters;

/// <summary>The five bots, in the order of <see cref="PlayerType"/>. Their hats tell them apart from behind.</summary>
public static class BotLooks
{
    /// <summary>
    /// Reordering entries would give bots each other's looks, and a PlayerType numbered past the
    /// end would throw. ToiletArena deals types with its own constant of 5, so a sixth entry would
    /// not turn up there until that is raised. Calls in a chain run in order, and On(Joint.Hair)
    /// changes what the next shapes hang on: Whirl's dome sits at 0.52 before it, the rod starts at
    /// 0.1 after it. Parts inside Mirrored are written once, with a positive x.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        new(
            "Whirl",
            b =>
                new Figure(Tan, 0xFF4D4Du, 0x34407Au, Gold)
                    .Whole(b)
                    .Nape(0x3B2A2Au)
                    .Dome(new(0, 0.52f, -0.02f), new(0.45f, 0.29f, 0.42f), 0xFF4D4Du)
                    .Blob(new(0, 0.56f, 0.38f), new(0.28f, 0.035f, 0.2f), Gold)
                    .On(Joint.Hair)
                    .Rod(new(0, 0.1f, 0), new(0, 0.25f, 0), 0.02f, White)
                    .Mirrored(s => s.Blob(new(0.15f, 0.25f, 0), new(0.15f, 0.02f, 0.06f), 0x3DC8FFu))
                    .Belt(0.27f, White)
        ),
        new(
            "Pip",
            b =>
                new Figure(Fair, 0xFF7AC2u, White, 0xB44DFFu)
                    .Whole(b)
                    .Scalp(0xFF9A2Eu)
                    .Fringe(0xFF9A2Eu)
                    .Mirrored(s => s.Bead(new(0.37f, 0.68f, -0.06f), 0.18f, 0xFF9A2Eu))
                    .Skirt(0xFF7AC2u)
                    .Badge(Outlines.Heart(0.09f), White)
        ),
        new(
            "Hopper",
            b =>
                new Figure(Brown, 0x4CD964u, 0xF5E6C0u, 0x1F9E5Au)
                    .Whole(b)
                    .Nape(Ink)
                    .Cone(new(0, 0.53f, 0), 0.54f, 0.09f, 0x4CD964u, 0.4f)
                    .Dome(new(0, 0.6f, 0), new(0.4f, 0.2f, 0.38f), 0x4CD964u)
                    .Mirrored(s => s.Bead(new(0.2f, 0.8f, 0.12f), 0.12f, 0x4CD964u).Eye(new(0.2f, 0.81f, 0.22f), 0.75f))
                    .Buttons(Gold)
        ),
        new(
            "Bobble",
            b =>
                new Figure(Fair, 0x9B5CFFu, 0x3A2E6Eu, White) { HasLongSleeves = true, Gloves = Gold }
                    .Whole(b)
                    .Nape(0x7A4A2Au)
                    .Torus(new(0, 0.58f, -0.02f), 0.36f, 0.08f, White)
                    .Cone(new(0, 0.62f, -0.02f), 0.39f, 0.36f, 0x9B5CFFu, 0.07f)
                    .On(Joint.Hair)
                    .Bead(new(0, 0.35f, -0.02f), 0.11f, Gold)
                    .Collar(Gold)
        ),
        new(
            "Tempo",
            b =>
                new Figure(Brown, 0xFFD23Eu, 0x22B8C9u, 0xFF4D4Du)
                    .Whole(b)
                    .Scalp(Ink)
                    .RoundBox(new(0, 0.68f, 0), new(0.62f, 0.3f, 0.62f), 0.1f, Ink)
                    .Torus(new(0, 0.4f, 0), 0.47f, 0.04f, White, new(-90, 0, 0), 190f)
                    .Mirrored(s => s.Cylinder(new(0.44f, 0.3f, 0), 0.16f, 0.16f, 0x22B8C9u, 0.05f, new(0, 0, 90), 10))
                    .Badge(Outlines.Bolt(0.24f), Ink)
        ),
    ];
}
