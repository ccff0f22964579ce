/*
 * Builds the table of outfits the player can wear, each pairing a name with a function that draws
 * it on a mesh builder. A function first draws a fresh Figure through Whole, then chains extra
 * shapes onto the same builder. Shapes land on the builder's current joint, which stays set until
 * something changes it. Arms, Hands and Legs run their shapes twice, right limb first and then
 * mirrored, and leave the builder on the left limb. This is why shapes for the torso, head or tail
 * that come after them name their joint with On.
 */
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Characters.Figure;

namespace Tenfold.Content.Models.Characters;

/// <summary>The player's clothes, in the order of <see cref="SkinType"/>. They leave room for any hair and backpack.</summary>
public static class SkinLooks
{
    /// <summary>
    /// The list is built once, but a look's function draws nothing until it is called, and it makes
    /// a new Figure each time. Position in the list is what ties a look to its SkinType, so a look
    /// inserted or moved here must move there too. Parts that belong together share their angles:
    /// Tin Plate's shield and star are both turned by -40 about Y. The star's centre lies about
    /// 0.032 in front of the shield's, whose face is at 0.025, so with a depth of 0.03 it is partly
    /// sunk and stands about 0.022 proud.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        new(
            "Everyday",
            b => new Figure(Fair, 0x2FA8FFu, 0x33427Eu, 0xFF5A4Du).Whole(b).Badge(Outlines.Star(0.11f), Gold)
        ),
        new(
            "Pool Party",
            b =>
                new Figure(Tan, Tan, 0xFF5A7Au, 0x2FD6C8u)
                    .Whole(b)
                    .Arms(a => a.Torus(new(0.01f, -0.08f, 0), 0.09f, 0.05f, 0xFF8A2Eu, sides: 8))
                    .On(Joint.Torso)
                    .Torus(new(0, 0.04f, 0), 0.33f, 0.11f, Paint.Shiny(Gold))
                    .Capsule(new(0, 0.08f, 0.38f), new(0, 0.24f, 0.44f), 0.07f, Gold, 0.1f, 8)
                    .Blob(new(0, 0.22f, 0.55f), new(0.07f, 0.03f, 0.07f), 0xFF6A2Eu)
                    .Mirrored(s => s.Bead(new(0.06f, 0.28f, 0.51f), 0.02f, Ink))
        ),
        new(
            "Twirl",
            b =>
                new Figure(Fair, 0xFF8AC8u, White, 0xFF5AA8u)
                    .Whole(b)
                    .Skirt(White, 0.54f, 0.16f)
                    .Skirt(0xFFB0DCu, 0.47f, 0.1f)
                    .Badge(Outlines.Heart(0.09f), White)
                    .Arms(a => a.Bead(new(0.03f, 0, 0), 0.125f, 0xFFB0DCu))
        ),
        new(
            "Champ",
            b =>
                new Figure(Brown, White, 0xE8323Cu, 0xE8323Cu)
                    .Whole(b)
                    .Belt(0.12f, Ink, 0.11f)
                    .Cylinder(new(0, 0.12f, 0.21f), 0.11f, 0.04f, Paint.Shiny(Gold), angles: new(90, 0, 0))
                    .Hands(h =>
                        h.Bead(new(0.03f, -0.19f, 0.02f), 0.17f, Paint.Shiny(0xE8323Cu))
                            .Torus(new(0.01f, -0.04f, 0), 0.08f, 0.035f, White, sides: 8)
                    )
        ),
        new(
            "Tin Plate",
            b =>
                new Figure(Fair, Paint.Shiny(0xB9C6DEu), 0x59648Au, 0x8793B5u)
                {
                    HasLongSleeves = true,
                    Gloves = 0x8793B5u,
                }
                    .Whole(b)
                    .Arms(a =>
                        a.Dome(new(0.06f, -0.04f, 0), new(0.18f, 0.15f, 0.17f), Paint.Shiny(Gold), new(0, 0, -25), 9)
                    )
                    .Skirt(0x3D6BFFu, 0.33f, 0.2f)
                    .On(Joint.LeftHand)
                    .Extrude(
                        new(-0.1f, -0.08f, 0.1f),
                        [new(-0.18f, 0.2f), new(0.18f, 0.2f), new(0.17f, -0.08f), new(0, -0.24f), new(-0.17f, -0.08f)],
                        0.05f,
                        0x3D6BFFu,
                        new(0, -40, 0)
                    )
                    .Extrude(new(-0.12f, -0.07f, 0.125f), Outlines.Star(0.11f), 0.03f, Gold, new(0, -40, 0))
        ),
        new(
            "Snow Day",
            b =>
                new Figure(Tan, 0xFF7A2Eu, 0x2B4A7Au, 0x6B4630u) { HasLongSleeves = true, Gloves = 0x2FD6C8u }
                    .Whole(b)
                    .Collar(White, 0.11f)
                    .Torus(new(0, 0.28f, 0), 0.21f, 0.12f, 0xFF7A2Eu)
                    .Torus(new(0, 0.09f, 0), 0.23f, 0.13f, 0xFF7A2Eu)
                    .Legs(l => l.Torus(new(0, -0.2f, 0), 0.09f, 0.05f, White, sides: 8))
        ),
        new(
            "Stomper",
            b =>
                new Figure(Fair, 0x52CC52u, 0x52CC52u, 0x2E9E4Au) { HasLongSleeves = true, Gloves = 0x2E9E4Au }
                    .Whole(b)
                    .Belly(0xFFF0A0u)
                    .Legs(l =>
                        l.Mirrored(s => s.Spike(new(0.055f, -0.31f, 0.17f), new(0.07f, -0.34f, 0.3f), 0.045f, White))
                    )
                    .On(Joint.Tail)
                    .Tube(
                        [
                            new(0, 0, 0.05f),
                            new(0.08f, -0.16f, -0.22f),
                            new(0.3f, -0.2f, -0.42f),
                            new(0.58f, -0.05f, -0.46f),
                        ],
                        0.18f,
                        0x52CC52u,
                        0.04f
                    )
                    .Spike(new(0.25f, -0.14f, -0.39f), new(0.22f, 0.06f, -0.42f), 0.07f, 0xFF8A2Eu)
                    .Spike(new(0.43f, -0.09f, -0.44f), new(0.38f, 0.08f, -0.45f), 0.055f, 0xFF8A2Eu)
        ),
        new(
            "Deep Dive",
            b =>
                new Figure(Brown, 0x1E3A66u, 0x1E3A66u, Gold) { HasLongSleeves = true }
                    .Whole(b)
                    .Belt(0.24f, 0x2FE6D8u)
                    .Legs(l =>
                        l.Extrude(
                            new(0, -0.34f, 0.1f),
                            [new(-0.09f, 0), new(0.1f, 0), new(0.26f, 0.38f), new(0.08f, 0.33f), new(-0.08f, 0.42f)],
                            0.05f,
                            Gold,
                            new(90, 0, 0)
                        )
                    )
                    .On(Joint.Head)
                    .Tube(
                        [
                            new(0.1f, 0.14f, 0.33f),
                            new(0.4f, 0.12f, 0.28f),
                            new(0.5f, 0.3f, 0.2f),
                            new(0.5f, 0.8f, 0.18f),
                        ],
                        0.04f,
                        0xFF5A4Du
                    )
        ),
        new(
            "Stargazer",
            b =>
                new Figure(Tan, 0x6A3DE0u, 0x4A2AA8u, Gold) { HasLongSleeves = true }
                    .Whole(b)
                    .Skirt(0x6A3DE0u, 0.42f, 0.42f)
                    .Belt(0.14f, Gold)
                    .Hands(h => h.Cone(new(0.01f, -0.12f, 0), 0.15f, 0.18f, 0x6A3DE0u, 0.07f, sides: 8))
                    .On(Joint.LeftHand)
                    .Rod(new(0, -0.2f, -0.05f), new(-0.16f, 0.05f, 0.36f), 0.022f, White)
                    .Extrude(new(-0.18f, 0.09f, 0.4f), Outlines.Star(0.14f), 0.05f, Paint.Glowing(Gold, 0.6f))
        ),
        new(
            "Big Top",
            b =>
                new Figure(Fair, 0xFFD23Eu, 0x2FA8FFu, 0xE8323Cu) { Gloves = White }
                    .Whole(b)
                    .Bead(new(0, 0.25f, 0.35f), 0.06f, Paint.Shiny(0xE8323Cu))
                    .Buttons(0xE8323Cu)
                    .Around(8, (s, _) => s.Blob(new(0, 0.44f, 0.29f), new(0.12f, 0.055f, 0.12f), White))
                    .Legs(l =>
                        l.Bead(new(0.05f, -0.07f, 0), 0.18f, 0x2FA8FFu)
                            .Blob(new(0.04f, -0.28f, 0.2f), new(0.14f, 0.1f, 0.2f), Paint.Shiny(0xE8323Cu))
                    )
        ),
        new(
            "Power Suit",
            b =>
                new Figure(Brown, Paint.Shiny(White), 0x3A3F5Cu, 0xFF7A2Eu)
                {
                    HasLongSleeves = true,
                    Gloves = 0x3A3F5Cu,
                }
                    .Whole(b)
                    .Arms(a => a.Box(new(0.12f, 0.02f, 0), new(0.3f, 0.18f, 0.28f), 0xFF7A2Eu, angles: new(0, 0, -10)))
                    .Hands(h => h.Box(new(0.03f, -0.07f, 0), new(0.21f, 0.16f, 0.21f), White))
                    .Legs(l => l.Box(new(0.02f, -0.2f, 0.01f), new(0.27f, 0.22f, 0.28f), White))
                    .Badge(Outlines.Star(0.11f, 3, 0.9f), Paint.Glowing(0x3DF0FFu))
        ),
    ];
}
