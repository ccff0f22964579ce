using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using static Tenfold.Content.Models.Characters.Figure;

namespace Tenfold.Content.Templates.ColorBlocks;

/// <summary>
/// The guards that squat on the colour blocks, each with a shape of its own so that it reads at a glance from the
/// camera above: the flat-topped chomper with eyes on stalks, the spiny urchin and the tall hooded grim.
/// </summary>
public static class BlockMonsterLooks
{
    private const uint ChomperSkin = 0x22C7D8;
    private const uint ChomperDark = 0x128C9E;
    private const uint Mouth = 0x6B1F3A;
    private const uint UrchinSkin = 0xFFC21F;
    private const uint UrchinSpine = 0xFF7A1F;
    private const uint GrimCloth = 0x4B2A6E;
    private const uint GrimShade = 0x1E1030;
    private const uint GrimGlow = 0x7DFF6A;
    private const int Teeth = 5;
    private const int Spines = 9;

    /// <summary>A wide box of a mouth on stubby legs, its eyes raised on stalks over the lid.</summary>
    public static Look Chomper { get; } =
        new(
            "Chomper",
            b =>
            {
                new Figure(ChomperSkin, ChomperSkin, ChomperDark, Ink)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .RoundBox(new(0, 0.2f, 0.02f), new(0.9f, 0.36f, 0.72f), 0.16f, ChomperSkin)
                    .Box(new(0, 0.39f, 0.06f), new(0.76f, 0.04f, 0.58f), Mouth, 0.02f)
                    .Sphere(new(0, 0.4f, 0.12f), new Vector3(0.16f, 0.03f, 0.2f), 0xFF7C8Eu, sides: 8)
                    .On(Joint.Head)
                    .RoundBox(new(0, 0.08f, 0.02f), new(0.94f, 0.26f, 0.74f), 0.14f, ChomperSkin)
                    .Box(new(0, 0.24f, -0.1f), new(0.5f, 0.06f, 0.3f), ChomperDark, 0.03f)
                    .Mirrored(side =>
                        side.Tube(
                                [new(0.24f, 0.18f, 0.12f), new(0.28f, 0.42f, 0.14f), new(0.3f, 0.6f, 0.16f)],
                                0.05f,
                                ChomperDark
                            )
                            .Sphere(new(0.3f, 0.64f, 0.16f), 0.11f, White)
                            .Eye(new(0.3f, 0.64f, 0.26f), 1.1f)
                    );
                for (var i = 0; i < Teeth; i++)
                {
                    var x = -0.32f + 0.16f * i;
                    b.Cone(new(x, -0.02f, 0.38f), 0.05f, 0.12f, White, 0f, new(180, 0, 0), 6);
                }
            }
        );

    /// <summary>A round ball bristling with spines, all round and over the top, with a small frowning face.</summary>
    public static Look Urchin { get; } =
        new(
            "Urchin",
            b =>
                new Figure(UrchinSkin, UrchinSkin, UrchinSkin, UrchinSpine)
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Sphere(new(0, 0.3f, 0), new Vector3(0.55f, 0.52f, 0.52f), UrchinSkin)
                    .Around(
                        Spines,
                        (s, i) =>
                            s.Spike(new(0, 0.26f, 0.42f), new(0, i % 2 == 0 ? 0.2f : 0.34f, 0.82f), 0.08f, UrchinSpine)
                                .Spike(new(0, 0.62f, 0.28f), new(0, 0.98f, 0.5f), 0.07f, UrchinSpine)
                    )
                    .Spike(new(0, 0.75f, 0), new(0, 1.15f, 0), 0.08f, UrchinSpine)
                    .On(Joint.Head)
                    .Eyes(1.6f, 0.16f)
                    .Brows(Ink, -22f)
                    .Box(new(0, 0.08f, 0.34f), new(0.2f, 0.05f, 0.04f), Ink, 0.02f)
        );

    /// <summary>Tall and thin: a long robe, a pointed hood with only two glowing eyes in its shadow, and bony hands.</summary>
    public static Look Grim { get; } =
        new(
            "Grim",
            b =>
                new Figure(GrimCloth, GrimCloth, GrimCloth, GrimShade) { Gloves = 0xE8E2F0, HasLongSleeves = true }
                    .Limbs(b)
                    .On(Joint.Torso)
                    .Cone(new(0, -0.42f, 0), 0.46f, 0.95f, GrimCloth, 0.2f, sides: 12)
                    .Torus(new(0, -0.4f, 0), 0.44f, 0.04f, GrimShade, new(0, 0, 0))
                    .Capsule(new(0, 0.1f, 0), new(0, 0.5f, 0), 0.24f, GrimCloth)
                    .On(Joint.Head)
                    .Cone(new(0, 0.02f, -0.02f), 0.38f, 0.95f, GrimCloth, 0f, new(-12, 0, 0), 12)
                    .Sphere(new(0, 0.26f, 0.16f), new Vector3(0.26f, 0.28f, 0.2f), GrimShade)
                    .Mirrored(side =>
                        side.Sphere(
                            new(0.1f, 0.3f, 0.33f),
                            new Vector3(0.055f, 0.075f, 0.03f),
                            Paint.Glowing(GrimGlow),
                            sides: 8
                        )
                    )
        );

    public static Look Of(MonsterType type) =>
        type switch
        {
            MonsterType.Cyan => Chomper,
            MonsterType.Yellow => Urchin,
            _ => Grim,
        };
}
