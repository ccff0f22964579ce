/*
 * Builds a numbered climb, from its starting platform to its goal, out of a table of designs.
 * Build works out the lava's height from the number first, because the rock under the course and
 * the islets round it are placed relative to it. The trail is laid next, and its top decides where
 * the goal stands and how the surroundings are scaled. The returned LavaCourse carries the route,
 * ladders and lava height that LavaMapScenes needs to make a playable scene.
 */
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;
using Tenfold.Game.MiniGames.Survival.TheLava;

namespace Tenfold.Content.Maps.Lava;

/// <summary>The climbs of The Lava, from the easiest to the hardest. See <see cref="Trail"/> for the moves.</summary>
public static class LavaCourses
{
    /// <summary>
    /// Half the side of the square start, and also the distance at which the trail begins, so the
    /// first move sets off from the platform's front edge.
    /// </summary>
    private const float StartHalf = 7f;

    /// <summary>
    /// Deeper than the lava warning's reach below the starting floor, so that the warning means the lava is coming;
    /// the first climbs, where a new player learns to jump and climb, start it deeper still.
    /// </summary>
    private const float LavaStartDepth = 18f;
    private const float EasyLavaDepth = 0.6f;
    /// <summary>
    /// Climb 9 is the last to gain depth from this, as the difference is already 0 at climb 10.
    /// </summary>
    private const int LastEasedClimb = 10;
    private const float FirstLavaDepth = 1.5f;
    /// <summary>
    /// LavaStart adds 1 to this, so climb 3 still gains one step of depth and climb 4 none.
    /// </summary>
    private const int LastFirstClimb = 3;

    /// <summary>The rock under the course reaches this far into the lava, and the islets stand this far out of it.</summary>
    private const float RockBelowLava = 2f;
    private const float IsletsOverLava = 3f;

    /// <summary>The goal's arrow hangs above the finish arch and bobs higher.</summary>
    private const float ArrowHeight = 7f;

    /// <summary>The goal's rug; its trigger reaches the gold ring round it, so that standing on what shows as the goal wins.</summary>
    public const float GoalRadius = 2.6f;
    private const float GoalRing = 2.7f;
    private const float GoalHeight = 3f;

    /// <summary>
    /// Made once and shared by all the goals. The orange arrow is smaller but thicker than the gold
    /// one and shifted along z, so its face stands out from the gold.
    /// </summary>
    private static readonly Mesh GoalArrow = MeshBuilder.Make(b =>
        b.Extrude(
                default,
                Outlines.Arrow(2.2f, 1.8f),
                0.45f,
                Paint.Glowing(Palette.Gold, 0.6f),
                new Vector3(0f, 0f, 180f)
            )
            .Extrude(
                new Vector3(0f, 0.1f, 0.05f),
                Outlines.Arrow(1.7f, 1.3f),
                0.5f,
                Paint.Glowing(Palette.Orange, 0.5f),
                new Vector3(0f, 0f, 180f)
            )
    );

    /// <summary>
    /// The order sets more than the number: LavaStart gives the early places deeper lava, so moving
    /// a design changes its start. A design that floats has no rock under its trail. The moves
    /// leave out the closing F, which Build adds.
    /// </summary>
    private static readonly (MapTheme Theme, bool Floats, string Moves)[] Designs =
    [
        (Themes.Meadow, false, "RT>S<T<P>HJ"),
        (Themes.Desert, false, "S<TT>>BJ<H>RO<O"),
        (Themes.Candy, true, "OO>R<<OO>P<S>>OO<H"),
        (Themes.Castle, false, "HB>>S<<H<<B>>JJSH"),
        (Themes.Snow, false, "R>R<<J<R>>OOP>T<TH"),
        (Themes.NightForest, true, "B<O>O>O<SH>J<<J>P>OO<R"),
        (Themes.Beach, false, "BG>BH<<BJ>oO>S<GTH"),
        (Themes.Playroom, true, "TT<T>>T<GH>>JJ<<R<O>OH"),
        (Themes.Volcanic, false, "J>O<<O>SH>B<o<o>P>RJ<HO"),
        (Themes.Space, true, "GH<OO>>B>J<<HG<<S>>oo>R<H"),
        (Themes.Autumn, true, "R>J>S>J>R>O>S>J>P<JH>O<O"),
        (Themes.Town, false, "HG>GH<<<GB>>JH>>G<J<SGH"),
        (Themes.Fairground, true, "O<o>>o<<o>RH>>B<<o<o>>P<JTH"),
        (Themes.Snow with { Sky = Themes.NightForest.Sky }, false, "S<S>>oo<H<G>>o<oB>J<H<o>oR"),
        (Themes.Desert with { Sky = Themes.Autumn.Sky }, false, "TT>>T<<T<<T>>HG>oo<<B>HJ>o<SH"),
        (Themes.NightTown, false, "G>J<HG<<G>>H>B>o<<oHGJ<G>SH"),
        (Themes.Castle with { Sky = Themes.NightForest.Sky }, true, "S<o<B<J<S<o<R<O<HG>oo<<B>HoJ"),
        (Themes.Space with { Accent = Paint.Glowing(Palette.Lime, 0.5f) }, true, "oo>G<H<oo>>oo<B>>G<<H<o>o>o<GRH"),
        (Themes.Volcanic with { Sky = Themes.NightForest.Sky }, false, "o>o<<oG>H>B<o<o>HP>oo<<G>oH>oo<TH"),
    ];

    public static int Count => Designs.Length;

    /// <summary>Whether the climb with that number, counted from 1, is laid out by day.</summary>
    public static bool IsDay(int number) => Designs[number - 1].Theme.Sky.Stars == 0f;

    /// <summary>Builds the climb with that number, counted from 1.</summary>
    public static LavaCourse Build(int number, SceneObject root)
    {
        var (theme, floats, moves) = Designs[number - 1];
        var map = new MapBuilder(root, theme, number);
        var lava = LavaStart(number);
        var bedrock = lava - RockBelowLava;
        // The start reaches down to the rock even when the trail floats.
        BuildStart(map, bedrock);
        var trail = new Trail(map, Vector3.Zero, StartHalf, 0f) { Bedrock = floats ? null : bedrock }.Lay(moves + "F");
        BuildGoal(map, trail.Top);
        var islets = lava + IsletsOverLava;
        // The second value is four fifths of the rise from the islets to the goal: with islets at
        // -15 and a top at 40 it is 44.
        map.SurroundWithIslets(islets, (trail.Top.Y - islets) * 0.8f);
        map.Finish();

        Vector3[] bots = [new(-3.6f, 0, 0), new(3.6f, 0, 0), new(-1.8f, 0, 1), new(1.8f, 0, 1), new(0, 0, 2.5f)];
        return new LavaCourse(
            theme.Sky,
            map.Solids,
            new Vector3(0f, 0f, -1.5f),
            bots,
            trail.Top,
            trail.Route,
            trail.Ladders,
            lava
        );
    }

    /// <summary>
    /// Negative, as the starting floor is at 0. Climb 1 gives -18 - 0.6 × 9 - 1.5 × 3 = -27.9,
    /// climb 3 gives -18 - 4.2 - 1.5 = -23.7, and from climb 10 on it stays at -18.
    /// </summary>
    private static float LavaStart(int number) =>
        -LavaStartDepth
        - EasyLavaDepth * Math.Max(0, LastEasedClimb - number)
        - FirstLavaDepth * Math.Max(0, LastFirstClimb + 1 - number);

    private static void BuildStart(MapBuilder map, float bedrock)
    {
        const float Rim = StartHalf - 0.3f;
        map.Platform(Vector3.Zero, new Vector2(2f * StartHalf), -bedrock);
        // Runs from z -2.1 to 6.9, up to the edge where the trail leaves.
        map.Rug(new Vector3(0f, 0f, 2.4f), new Vector2(3f, 9f));
        // The back and the two sides are fenced; the front stays open for the trail.
        map.Fence(new(-Rim, 0, -Rim), new(Rim, 0, -Rim), solidHeight: 1.1f);
        foreach (var side in (float[])[-1f, 1f])
        {
            map.Fence(new(side * Rim, 0, -Rim), new(side * Rim, 0, Rim), solidHeight: 1.1f);
            map.Strew(new Vector3(side * 4f, 0f, 0f), new Vector2(4f, 12f), 0.25f);
            map.Place(map.Pick(map.Theme.Cover), new Vector3(side * 5.4f, 0f, 5.2f), 180f);
            map.Place(map.Pick(map.Theme.Cover), new Vector3(side * 5.4f, 0f, -3f), side * -90f);
        }
    }

    private static void BuildGoal(MapBuilder map, Vector3 top)
    {
        var gold = Paint.Glowing(Palette.Gold, 0.5f);
        map.RoundRug(top, GoalRadius, Paint.Patterned(Palette.White, Pattern.Checker));
        // The centre is raised by half the height so that the box stands on the top instead of
        // sinking into it.
        map.Trigger(
            "Goal",
            BuildConstants.Tags.Destination,
            top + Vector3.UnitY * (GoalHeight / 2f),
            new Vector3(GoalRing * 2f, GoalHeight, GoalRing * 2f)
        );
        var shapes = map.Shapes(top);
        using (shapes.At(top))
        {
            shapes
                .Torus(default, GoalRing, 0.1f, gold, sides: 24)
                .Mirrored(side =>
                    side.Rod(new(3.2f, 0, 2.6f), new(3.2f, 4.4f, 2.6f), 0.16f, Palette.White)
                        .Sphere(new(3.2f, 4.5f, 2.6f), 0.32f, gold)
                );
            // Two rows of 16 boxes make a chequered banner from x -3.2 to 3.2, just filling the
            // gap between the posts. Adding the row to the index shifts the colours: box 0 is
            // white, and box 16 right above it is ink.
            for (var i = 0; i < 32; i++)
                shapes.Box(
                    new(i % 16 * 0.4f - 3f, 3.6f + i / 16 * 0.4f, 2.6f),
                    new(0.4f, 0.4f, 0.1f),
                    (i + i / 16) % 2 == 0 ? Palette.White : Palette.Ink,
                    0f
                );
            shapes.Extrude(new(0f, 5.2f, 2.6f), Outlines.Star(1.1f), 0.35f, gold);
        }
        foreach (var side in (float[])[-1f, 1f])
            map.Decorate(FunProps.Balloons, top + new Vector3(side * 3.4f, 0f, 1.4f));

        // The mesh hangs on a child, and DestinationNava is given that child's transform, not the
        // sign's.
        var sign = map.Root.AddChild("Goal arrow", top + Vector3.UnitY * ArrowHeight);
        var arrow = sign.AddChild("Arrow");
        arrow.Add(new MeshRenderer(GoalArrow));
        sign.Add(new DestinationNava { arrow = arrow.Transform });
    }
}
