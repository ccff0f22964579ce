/*
 * Holds the settings of the rainbow maps as plain data and builds nothing itself. Each entry joins
 * a floor plan from RainbowPlans with a theme, a sky, the monsters, three numbers, the parts and,
 * where given, a Mirrored or Flipped flag. The static usings bring the plan, monster and part
 * names into scope, so a bare Yard or Cyan is a member of one of those types. Both lists draw on
 * the same seven plans, and a plan that comes back differs in its flag or its other settings. The
 * lists are built once, when the class is initialised, and their readers share them.
 */
using Tenfold.Content.Maps.Kit;
using static Tenfold.Content.Maps.PrismPal.RainbowPlans;
using static Tenfold.Game.Shell.Kinds.MonsterType;
using static Tenfold.Game.Shell.Kinds.PartType;

namespace Tenfold.Content.Maps.PrismPal;

/// <summary>The two lists of rainbow maps, in the order that their level tables play them; later maps hold more hunters.</summary>
public static class RainbowMaps
{
    /// <summary>
    /// Nine maps from seven plans: each plan comes once as drawn, then Fair and Yard return
    /// mirrored with a night sky and more monsters. Position is meaningful, so an entry put in the
    /// middle moves the later ones to other levels; add at the end to keep the rest in place.
    /// </summary>
    public static IReadOnlyList<RainbowDesign> First { get; } =
    [
        new(Yard, Themes.Meadow, SkyType.Day01, [Cyan], 1, 0, 2, [xedien]),
        new(Rooms, Themes.Playroom, SkyType.Day03, [Grima], 1, 0, 2, []),
        new(Fair, Themes.Fairground, SkyType.Day05, [Cyan, Grima], 1, 0, 3, [circle_small, xedien, cỉrcle_minue]),
        new(Garden, Themes.Autumn, SkyType.Day01, [Smurf_cat, Cyan], 1, 1, 2, [circle_small]),
        new(Halls, Themes.School, SkyType.Day03, [Blue_monster, Grima], 2, 1, 3, [xedien1]),
        new(Ring, Themes.Candy, SkyType.Day05, [Cyan, Smurf_cat, Grima], 2, 1, 3, [climbing_roller_coaster]),
        new(Maze, Themes.Town, SkyType.Day18, [Blue_monster, Cyan, Grima], 2, 1, 4, [roller_coaster]),
        new(
            Fair,
            Themes.Fairground,
            SkyType.Nigh,
            [Grima, Smurf_cat, Cyan],
            3,
            2,
            4,
            [circle_big, xedien1, climbing_roller_coaster],
            Mirrored: true
        ),
        new(
            Yard,
            Themes.NightForest,
            SkyType.Nigh,
            [Blue_monster, Cyan, Smurf_cat, Grima],
            3,
            2,
            4,
            [cỉrcle_minue],
            Mirrored: true
        ),
    ];

    /// <summary>
    /// Twelve maps from the same seven plans. Among the first six only Fair is left as drawn and
    /// the others are mirrored; the last six are flipped, so no plan stands twice in this list the
    /// same way round. Fair keeps its Fairground theme and names three parts wherever it is used,
    /// while Rooms names none.
    /// </summary>
    public static IReadOnlyList<RainbowDesign> Fourth { get; } =
    [
        new(Garden, Themes.Meadow, SkyType.Day01, [Cyan], 1, 0, 2, [xedien], Mirrored: true),
        new(Fair, Themes.Fairground, SkyType.Day03, [Grima], 1, 0, 2, [circle_small, xedien, roller_coaster]),
        new(Rooms, Themes.Mall, SkyType.Day05, [Cyan, Grima], 1, 1, 3, [], Mirrored: true),
        new(Ring, Themes.Beach, SkyType.Day01, [Smurf_cat, Blue_monster], 2, 1, 3, [circle_big], Mirrored: true),
        new(Maze, Themes.Castle, SkyType.Day18, [Cyan, Grima], 2, 1, 3, [xedien1], Mirrored: true),
        new(
            Halls,
            Themes.Playroom,
            SkyType.Day03,
            [Blue_monster, Smurf_cat, Cyan],
            2,
            1,
            3,
            [climbing_roller_coaster],
            Mirrored: true
        ),
        new(Yard, Themes.Snow, SkyType.Day05, [Grima, Cyan, Smurf_cat], 2, 2, 4, [circle_small], Flipped: true),
        new(
            Fair,
            Themes.Fairground,
            SkyType.Day18,
            [Cyan, Blue_monster, Grima],
            3,
            2,
            4,
            [cỉrcle_minue, xedien1, circle_big],
            Flipped: true
        ),
        new(
            Garden,
            Themes.NightForest,
            SkyType.Nigh,
            [Smurf_cat, Grima, Cyan],
            3,
            2,
            4,
            [roller_coaster],
            Flipped: true
        ),
        new(
            Ring,
            Themes.NightTown,
            SkyType.Nigh,
            [Blue_monster, Cyan, Grima, Smurf_cat],
            3,
            2,
            4,
            [xedien],
            Flipped: true
        ),
        new(
            Maze,
            Themes.Desert,
            SkyType.Day03,
            [Cyan, Grima, Smurf_cat, Blue_monster],
            4,
            1,
            4,
            [climbing_roller_coaster],
            Flipped: true
        ),
        new(
            Rooms,
            Themes.Volcanic,
            SkyType.LowPolySkyBox,
            [Blue_monster, Grima, Cyan, Smurf_cat],
            4,
            2,
            4,
            [],
            Flipped: true
        ),
    ];
}
