using Tarnwick.Engine.Navigation;
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Props;

namespace Tenfold.Content.Maps.Lava;

/// <summary>
/// While the loading cover shows, bakes a token floor and builds the props of the first climbs' theme in the
/// background, so that compiling the baker (optimised on its first call) and the mesh kit is not left to the frame
/// that builds the first lava map. Props build once and are shared, so this only moves work earlier.
/// </summary>
public static class LavaWarmUp
{
    private const float FloorHalf = 3f;

    private static Task? baked;

    public static void Start() => baked ??= Task.Run(Warm);

    private static void Warm()
    {
        BakeTokenFloor();
        var theme = Themes.Meadow;
        foreach (var props in (Prop[][])[theme.Litter, theme.Cover, theme.Tall, theme.Horizon])
        {
            foreach (var prop in props)
                _ = prop.Mesh;
        }
    }

    private static void BakeTokenFloor()
    {
        Vector3[] floor =
        [
            new(-FloorHalf, 0f, -FloorHalf),
            new(-FloorHalf, 0f, FloorHalf),
            new(FloorHalf, 0f, FloorHalf),
            new(-FloorHalf, 0f, -FloorHalf),
            new(FloorHalf, 0f, FloorHalf),
            new(FloorHalf, 0f, -FloorHalf),
        ];
        var baker = new NavBaker(new NavSettings());
        baker.Add(floor, isConvex: false);
        baker.Bake().CanReach(floor[0], floor[2]);
    }
}
