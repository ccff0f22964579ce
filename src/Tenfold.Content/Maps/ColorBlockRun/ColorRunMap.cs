/*
 * Lays out the colour run around the level data held by the run's controller, which must be set
 * before Build is called. Build works out the grid's width, length and middle line, and its
 * helpers place the decks, wall, gate and side scenery about that line. What play needs later is
 * handed to the map controller on the way: markers, the wall, the finish deck and its end points.
 * The cells are not laid here; ColorArena.Wire only supplies their parent and the marker of their
 * origin.
 */
using Tenfold.Content.Maps.ColorBlocks;
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;
using Tenfold.Game.MiniGames.Survival.ColorBlockRun;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Content.Maps.ColorBlockRun;

/// <summary>
/// The run's scene: a start deck with a gate and the wall that holds the runners, the grid of the row in front of it,
/// and the finish deck with its arch, which the map moves to the end of the grid.
/// </summary>
public static class ColorRunMap
{
    private const float Y = ColorArena.StageHeight;
    private const float DeckWidth = 22f;
    private const float StartDepth = 11f;
    private const float EndDepth = 12f;
    /// <summary>
    /// Measured from the near edge of the finish deck. The goal's trigger reaches from 6 to 8, so a
    /// runner crosses it before coming to an end point.
    /// </summary>
    private const float EndPointDepth = 9f;
    /// <summary>
    /// Kept between the arch's pillars, which stand at 5.5 on each side with a radius of 0.5.
    /// </summary>
    private static readonly float[] EndPointsX = [-4.5f, -3.5f, 3.5f, 4.5f];
    private const float DeckThickness = 1.2f;
    private const float WallHeight = 2.6f;

    /// <summary>The start deck reaches to where the first cell begins.</summary>
    private const float StartEdge = 2.75f;

    public static void Build()
    {
        var mode = GameController.Instance.colorBlockRunController;
        var row = mode.levelData;
        var root = new SceneObject("ColorBlockRun");
        var builder = new MapBuilder(root, ColorArena.ThemeOf(mode.lv), seed: mode.lv + 1);
        var map = root.AddChild("Map").Add(new ColorBlockRunMapControllerRefactor());
        var origin = ColorBlockRunMapControllerRefactor.GridOrigin(row.LandNumber);
        var width = ColorGrid.Spacing * row.columList.Count;
        var length = ColorGrid.Spacing * LongestColumn(row);
        // The origin is the centre of the first cell, so the middle is half of the width less one
        // cell away from it. Five columns give two spacings, the centre of the third column; four
        // give one and a half, between the second and third.
        var middleX = origin.X + (width - ColorGrid.Spacing) / 2f;

        // StartEdge is the front of the deck, so its centre lies half a depth behind: 2.75 - 5.5 =
        // -2.75, and the deck runs from z -8.25 to 2.75.
        var startCentre = new Vector3(middleX, Y, StartEdge - StartDepth / 2f);
        builder.Platform(startCentre, new Vector2(DeckWidth, StartDepth), DeckThickness);
        StartMarkings(builder, startCentre);
        map.groundStart = builder.Marker("Start ground", startCentre);
        ColorArena.Wire(map, builder, new Vector3(middleX, Y, -3f), origin);
        // Half a spacing to the side of the first cell's centre is the outer edge of the grid,
        // here on the line where deck and cells meet.
        map.navmeshCut = builder.Marker("Cut", new Vector3(origin.X - ColorGrid.Spacing / 2f, Y, StartEdge));
        map.pointSpawnBots = builder.Markers("Bot start", BotStarts(middleX));
        map.wallStart = StartWall(root, builder.Theme, middleX);
        map.groundEnd = EndDeck(builder, map, middleX);
        StartGate(builder, middleX);
        Sides(builder, middleX, width, length);
        // Surround centres the water on builder.Extent, so it comes after the decks and the side
        // pieces have been placed.
        ColorArena.Surround(builder);
        builder.Finish();
    }

    /// <summary>A lane of path up the deck and a chequered line at its edge, so that the start reads as one.</summary>
    private static void StartMarkings(MapBuilder builder, Vector3 centre)
    {
        const float Margin = 1.4f,
            LineDepth = 1f;
        builder.Rug(centre, new Vector2(DeckWidth - 2f * Margin, StartDepth - 2f * Margin));
        // The line's centre is at 2.75 - 0.7 - 0.5 = 1.55, so it runs from 1.05 to 2.05 and stops
        // 0.7 short of the edge. It overlaps the end of the lane, which reaches 1.35, and is laid
        // at level 2.
        builder.Rug(
            centre with
            {
                Z = StartEdge - Margin / 2f - LineDepth / 2f,
            },
            new Vector2(DeckWidth - 2f * Margin, LineDepth),
            builder.Theme.Accent with
            {
                Pattern = Pattern.Checker,
            },
            level: 2
        );
    }

    private static int LongestColumn(ColorBlockLevelInfo row)
    {
        // Starting at one gives a row with no columns, or only empty ones, the length of a single
        // cell instead of zero.
        var longest = 1;
        foreach (var column in row.columList)
            longest = Math.Max(longest, column.colums.Count);
        return longest;
    }

    private static IEnumerable<Vector3> BotStarts(float middleX)
    {
        // Two rows of five, 4 apart from middleX - 8 to middleX + 8, before and behind the
        // player's point at z -3. Bot 7 has i % 5 = 2 and so stands at middleX, z -6.
        for (var i = 0; i < 10; i++)
            yield return new Vector3(middleX - 8f + 16f * (i % 5) / 4f, Y, i < 5 ? -1f : -6f);
    }

    /// <summary>A see-through barrier in the theme's trim that drops when the ready-and-go ends.</summary>
    private static SceneObject StartWall(SceneObject root, MapTheme theme, float middleX)
    {
        // Mesh and collider both hang from this object, so whatever moves or hides it takes the
        // two together.
        var wall = root.AddChild("Start wall", new Vector3(middleX, Y, StartEdge - 0.4f));
        var mesh = MeshBuilder.Make(b =>
        {
            b.Box(
                new(0f, WallHeight / 2f, 0f),
                new(DeckWidth, WallHeight, 0.12f),
                Paint.Glowing(theme.Accent, 0.3f).WithAlpha(0.35f),
                0f
            );
            b.Box(new(0f, WallHeight, 0f), new(DeckWidth, 0.2f, 0.3f), theme.Trim, 0.05f);
        });
        wall.Add(new MeshRenderer(mesh, Material.Glass));
        // Centred at the top of the visible wall and twice as tall, the collider runs from the
        // deck up to 5.2, so a jump above the 2.6 that can be seen is still stopped.
        wall.AddChild("Solid", Vector3.UnitY * WallHeight)
            .Add(new BoxCollider { Size = new(DeckWidth, WallHeight * 2f, 0.4f) });
        return wall;
    }

    /// <summary>The finish deck, arch and goal; they move together to where the grid ends.</summary>
    private static Transform EndDeck(MapBuilder builder, ColorBlockRunMapControllerRefactor map, float middleX)
    {
        // StartEdge is only a first position. The parts below are placed from the deck's near edge
        // at local z 0, so moving this one transform to the end of the grid carries floor, arch,
        // goal and end points along.
        var deck = builder.Solids.AddChild("End ground", new Vector3(middleX, Y, StartEdge));
        var theme = builder.Theme;
        var mesh = MeshBuilder.Make(b =>
        {
            // The floor fills local y -0.4 to 0 and the earth below it -1.2 to -0.4, together the
            // DeckThickness that the collider spans, so its top is level with the floor.
            b.Box(new(0f, -0.2f, EndDepth / 2f), new(DeckWidth, 0.4f, EndDepth), theme.Floor, 0.1f);
            b.Box(
                new(0f, -DeckThickness / 2f - 0.2f, EndDepth / 2f),
                new(DeckWidth - 0.3f, DeckThickness - 0.4f, EndDepth - 0.3f),
                theme.Earth,
                0.15f
            );
            b.Mirrored(side =>
                side.Cylinder(new(5.5f, 2.6f, 6f), 0.5f, 5.2f, theme.Trim, 0.1f)
                    .Sphere(new(5.5f, 5.6f, 6f), 0.8f, Paint.Glowing(0xFFD23Du, 0.4f))
            );
            b.Box(new(0f, 5f, 6f), new(11.5f, 1f, 0.7f), theme.Accent, 0.2f);
            // Eight tiles of alternating colour, centred from x -4.9 to 4.9. At z 5.6 with a depth
            // of 0.1 they sit against the beam's near face at 5.65.
            for (var i = 0; i < 8; i++)
                b.Box(
                    new(-4.9f + i * 1.4f, 5f, 5.6f),
                    new(0.7f, 0.7f, 0.1f),
                    i % 2 == 0 ? (Paint)0x2A1A5Eu : (Paint)0xFFFFFFu,
                    0f
                );
        });
        deck.Add(new MeshRenderer(mesh));
        deck.Tag = BuildConstants.Tags.Ground;
        deck.AddChild("Solid", new Vector3(0f, -DeckThickness / 2f, EndDepth / 2f))
            .Add(new BoxCollider { Size = new(DeckWidth, DeckThickness, EndDepth) });
        // The trigger stands on the floor, 3 high and as wide as the deck, so a runner who passes
        // beside the arch still reaches it.
        var goal = deck.AddChild("Goal", new Vector3(0f, 1.5f, 7f));
        goal.Tag = BuildConstants.Tags.Destination;
        goal.Add(new BoxCollider { Size = new(DeckWidth, 3f, 2f), IsTrigger = true });
        // Either side of the arch's middle, so that runners who have finished leave the way through it open.
        map.pointPathEnd =
        [
            .. EndPointsX.Select(
                (x, i) => deck.AddChild($"End point {i}", new Vector3(x, 0f, EndPointDepth)).Transform
            ),
        ];
        return deck.Transform;
    }

    private static void StartGate(MapBuilder builder, float middleX)
    {
        var theme = builder.Theme;
        // The bar is 14 wide to meet the posts at 7 on each side, and its underside at 4.15
        // overlaps their tops at 4.2.
        builder
            .Shapes(new Vector3(middleX, Y, 0f))
            .Box(new(middleX, Y + 4.6f, -7.5f), new(14f, 0.9f, 0.7f), theme.Accent, 0.2f);
        foreach (var side in (float[])[-1f, 1f])
        {
            ColorArena.Post(
                builder,
                new Vector3(middleX + side * 7f, Y, -7.5f),
                ColorArena.PaletteColour(side > 0 ? 1 : 3),
                4.2f
            );
            builder.Place(FunProps.Balloons, new Vector3(middleX + side * 9.5f, Y, -3f), side * 30f);
            builder.Decorate(builder.Pick(builder.Theme.Cover), new Vector3(middleX + side * 9.5f, Y, -7f), side * 60f);
        }
    }

    /// <summary>Floating posts in the palette's colours line the track, with a landmark off each side.</summary>
    private static void Sides(MapBuilder builder, float middleX, float width, float length)
    {
        var reach = width / 2f + 4f;
        // Starts 3 past the deck and steps by 9 while still within the grid's length, so a grid of
        // 3 or less gets no posts.
        for (var z = StartEdge + 3f; z < StartEdge + length; z += 9f)
        {
            foreach (var side in (float[])[-1f, 1f])
            {
                // The right-hand posts stand 4.5 further on, half a step, so the two sides
                // alternate along the track.
                var foot = new Vector3(middleX + side * reach, Y - 1.5f, z + (side > 0 ? 4.5f : 0f));
                builder.RoundPlatform(foot, 1.3f, 2.5f, taper: 0.3f);
                // Each step of 9 raises the index by one: z 5.75 gives 0, 14.75 gives 1. The right
                // side is two ahead, and PaletteColour wraps the index round the palette.
                ColorArena.Post(builder, foot, ColorArena.PaletteColour((int)(z / 9f) + (side > 0 ? 2 : 0)));
            }
        }
        var far = StartEdge + length * 0.6f;
        builder.Decorate(FunProps.BigWheel, new Vector3(middleX - reach - 14f, Y - 8f, far), 70f, 2f);
        builder.Decorate(FunProps.HotAirBalloon, new Vector3(middleX + reach + 12f, Y + 6f, far - 10f), 0f, 2.2f);
    }
}
