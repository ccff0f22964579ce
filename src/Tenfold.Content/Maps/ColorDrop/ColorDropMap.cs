using Tenfold.Content.Maps.ColorBlocks;
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;
using Tenfold.Game.MiniGames.Survival.ColorDrop;

namespace Tenfold.Content.Maps.ColorDrop;

/// <summary>
/// Color drop's scene: the row's grid floats in the middle of a ring of posts in the palette's colours, with a tall
/// landmark at one corner and islets all round. Nothing but the grid stands to be walked on.
/// </summary>
public static class ColorDropMap
{
    private const float Y = ColorArena.StageHeight;
    private const float PostGap = 4f;

    public static void Build()
    {
        var mode = GameController.Instance.colorDropController;
        var row = mode.levelData;
        var root = new SceneObject("ColorDrop");
        var builder = new MapBuilder(root, ColorArena.ThemeOf(mode.lv + 2), seed: mode.lv + 11);
        var map = root.AddChild("Map").Add(new ColorDropMapController());
        var (columns, cells) = (row.columList.Count, Longest(row));
        var size = new Vector2(columns, cells) * ColorGrid.Spacing;
        var origin = new Vector3(-(columns - 1) * ColorGrid.Spacing / 2f, Y, -(cells - 1) * ColorGrid.Spacing / 2f);
        ColorArena.Wire(map, builder, new Vector3(0f, Y, 0f), origin);

        Ring(builder, size);
        Landmarks(builder, size, mode.lv);
        ColorArena.Surround(builder);
        builder.Finish();
    }

    private static int Longest(ColorDropInfo row)
    {
        var longest = 1;
        foreach (var column in row.columList)
            longest = Math.Max(longest, column.colums.Count);
        return longest;
    }

    /// <summary>Floating posts round the grid, each in a colour of the palette.</summary>
    private static void Ring(MapBuilder builder, Vector2 size)
    {
        var half = size / 2f + new Vector2(PostGap);
        var index = 0;
        for (var x = -half.X; x <= half.X + 0.1f; x += half.X / 2f)
        {
            foreach (var z in (float[])[-half.Y, half.Y])
                Post(builder, new Vector3(x, Y - 1.5f, z), index++);
        }
        for (var z = -half.Y / 2f; z <= half.Y / 2f + 0.1f; z += half.Y / 2f)
        {
            foreach (var x in (float[])[-half.X, half.X])
                Post(builder, new Vector3(x, Y - 1.5f, z), index++);
        }
    }

    private static void Post(MapBuilder builder, Vector3 foot, int index)
    {
        builder.RoundPlatform(foot, 1.4f, 3f, taper: 0.25f);
        ColorArena.Post(builder, foot, ColorArena.PaletteColour(index), 3.6f);
    }

    /// <summary>A different landmark stands off the grid for each row, so that levels in a row look apart.</summary>
    private static void Landmarks(MapBuilder builder, Vector2 size, int row)
    {
        var corner = new Vector3(size.X / 2f + 24f, Y - 9f, size.Y / 2f + 22f);
        Prop[] landmarks = [FunProps.BigWheel, FunProps.BigTop, FunProps.HotAirBalloon];
        var landmark = landmarks[row % landmarks.Length];
        builder.Decorate(landmark, row % 2 == 0 ? corner : corner with { X = -corner.X }, 225f, 2.4f);
        builder.Decorate(FunProps.Balloons, new Vector3(-size.X / 2f - 6f, Y - 1f, -size.Y / 2f - 6f), 45f, 1.5f);
        builder
            .Shapes(new Vector3(0f, Y + 14f, size.Y / 2f + 14f))
            .Torus(
                new Vector3(0f, Y + 14f, size.Y / 2f + 14f),
                6f,
                0.6f,
                Paint.Glowing(builder.Theme.Accent, 0.5f),
                new Vector3(90f, 0f, 0f)
            );
    }
}
