/*
 * Keeps the avalanche slopes as fixed data, created once when the class is first used. Each recipe
 * gives its sections from the top of the hill down, then the mud and rocks that lie on them, then
 * the mud's colour and a seed. A feature names its section by position in the same recipe's list,
 * so inserting, removing or reordering sections shifts the features too, and their numbers must be
 * changed to match.
 */
using Tenfold.Content.Maps.Kit;
using static Tenfold.Content.Maps.TheAvalanche.SlopeFeature;

namespace Tenfold.Content.Maps.TheAvalanche;

/// <summary>The five slopes, each of its own shape: a broad snowfield, a meadow funnel, a winding canyon, candy terraces and a rocky night run.</summary>
public static class AvalancheSlopes
{
    /// <summary>
    /// Section numbers start at zero and Along is a share of that section's length: the snowfield's
    /// Rock(1, 0.55f, -30f, 5f) stands on the 70-long middle section, 38.5 along it. X has to fit
    /// the section's span: the canyon's section 2 is 50 wide about -16, so it reaches from -41 to 9
    /// and holds its mud at -26 and -6.
    /// </summary>
    public static IReadOnlyList<SlopeRecipe> All { get; } =
    [
        new(
            "Snowfield run",
            Themes.Snow,
            SkyType.Day18,
            [new(50f, 10f, 64f), new(70f, 16f, 70f), new(50f, 10f, 60f)],
            [
                Mud(0, 0.6f, -14f, 9f),
                Mud(1, 0.35f, 16f, 10f),
                Mud(1, 0.75f, -4f, 8f),
                Mud(2, 0.5f, 22f, 9f),
                Rock(1, 0.55f, -30f, 5f),
            ],
            0x8FB8D8,
            11
        ),
        new(
            "Meadow funnel",
            Themes.Meadow,
            SkyType.Day01,
            [new(45f, 9f, 80f), new(45f, 9f, 50f), new(40f, 1f, 38f), new(50f, 10f, 64f)],
            [
                Mud(1, 0.5f, 0f, 8f),
                Mud(2, 0.5f, -12f, 7f),
                Mud(3, 0.4f, 18f, 9f),
                Rock(3, 0.7f, -16f, 4f),
                Rock(0, 0.7f, 26f, 5f),
            ],
            0x7A5230,
            23
        ),
        new(
            "Canyon bends",
            Themes.Desert,
            SkyType.Day05,
            [new(40f, 7f, 70f), new(45f, 8f, 50f, 16f), new(45f, 8f, 50f, -16f), new(45f, 8f, 56f, 8f)],
            [
                Mud(1, 0.5f, 24f, 8f),
                Mud(2, 0.4f, -26f, 8f),
                Mud(2, 0.8f, -6f, 7f),
                Mud(3, 0.5f, 0f, 9f),
                Rock(1, 0.8f, 4f, 4f),
                Rock(3, 0.3f, 30f, 4f),
            ],
            0xA0643A,
            37
        ),
        new(
            "Candy terraces",
            Themes.Candy,
            SkyType.LowPolySkyBox,
            [
                new(30f, 8f, 70f),
                new(22f, 0.5f, 70f),
                new(30f, 8f, 56f),
                new(22f, 0.5f, 56f),
                new(30f, 8f, 70f),
                new(20f, 0.5f, 70f),
            ],
            [
                Mud(1, 0.5f, -18f, 8f),
                Mud(1, 0.5f, 20f, 8f),
                Mud(3, 0.5f, 0f, 9f),
                Mud(5, 0.5f, -24f, 7f),
                Rock(2, 0.5f, 14f, 4f),
                Rock(4, 0.5f, -12f, 4f),
            ],
            0x9A4FB0,
            41
        ),
        new(
            "Night ridge",
            Themes.NightForest,
            SkyType.Nigh,
            [new(40f, 10f, 64f), new(60f, 14f, 64f), new(40f, 9f, 46f), new(40f, 6f, 60f)],
            [
                Mud(0, 0.6f, 10f, 8f),
                Mud(1, 0.3f, -20f, 9f),
                Mud(1, 0.7f, 20f, 9f),
                Mud(3, 0.4f, -8f, 8f),
                Rock(1, 0.5f, 0f, 6f),
                Rock(2, 0.5f, -22f, 5f),
                Rock(2, 0.5f, 22f, 5f),
            ],
            0x4E3A5A,
            53
        ),
    ];

    /// <summary>
    /// Leaves IsMud at its default of true, so changing that default in SlopeFeature would turn
    /// these patches into rocks.
    /// </summary>
    private static SlopeFeature Mud(int section, float along, float x, float size) => new(section, along, x, size);

    /// <summary>
    /// IsMud defaults to true, so a rock must pass false; left out, it would become one more patch
    /// of mud.
    /// </summary>
    private static SlopeFeature Rock(int section, float along, float x, float size) =>
        new(section, along, x, size, IsMud: false);
}
