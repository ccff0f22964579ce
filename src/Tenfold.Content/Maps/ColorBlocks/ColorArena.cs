using Tarnwick.Engine.Navigation;
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Content.Maps.ColorBlocks;

/// <summary>
/// What both colour maps are built on: a high stage over open water, ringed by islets, with the unseen kill plane
/// beneath the grid and the pieces that their map controllers are wired to.
/// </summary>
public static class ColorArena
{
    /// <summary>The top of the grid and of the grounds beside it.</summary>
    public const float StageHeight = 4.6f;

    private const float WaterLevel = -7f;
    private const float KillHeight = -2.5f;
    private const float KillSize = 400f;

    /// <summary>Each row of the table plays under one of these, in turn, so that levels in a row look apart.</summary>
    private static readonly MapTheme[] Themes =
    [
        Kit.Themes.Candy,
        Kit.Themes.Meadow,
        Kit.Themes.Beach,
        Kit.Themes.Snow,
        Kit.Themes.Fairground,
    ];

    public static MapTheme ThemeOf(int row) => Themes[row % Themes.Length];

    /// <summary>The parts that a colour map controller needs wired, laid under the map's root.</summary>
    public static void Wire<T>(ColorMapController<T> map, MapBuilder builder, Vector3 player, Vector3 gridOrigin)
        where T : ColorMapController<T>
    {
        var root = builder.Root;
        map.navSurface = builder.Solids.Add(new NavSurface());
        map.blockParent = builder.Solids.AddChild("Blocks").Transform;
        map.posPlayer = builder.Marker("Player point", player);
        map.posStartBlock = builder.Marker("Grid origin", gridOrigin);
        map.light = root.AddChild("Light");
        var kill = root.AddChild("Kill plane", Vector3.UnitY * KillHeight);
        kill.Tag = BuildConstants.Tags.GroundDie;

        // Off the layers that the player's ground probe looks for, or a falling player would hover above it.
        kill.Layer = BuildConstants.Layers.Lava;
        kill.Add(new BoxCollider { Size = new(KillSize, 1f, KillSize) });
        kill.Add<CheckDiePlayer>();
        kill.SetActive(false);
        map.planeDie = kill;
    }

    /// <summary>Water far below, islets round the stage and a skyline beyond.</summary>
    public static void Surround(MapBuilder builder)
    {
        var center = builder.Extent.Center.WithY(WaterLevel);
        builder.Shapes(center, Material.Water).Plane(center, new Vector2(KillSize), Paint.Shiny(0x4FB7E8u, 0.7f));
        builder.SurroundWithIslets(WaterLevel + 1f, tallest: 9f);
    }

    /// <summary>A pillar with a ball on top, as the stage's corners have.</summary>
    public static void Post(MapBuilder builder, Vector3 foot, Paint paint, float height = 3.2f)
    {
        builder
            .Shapes(foot)
            .Cylinder(foot + Vector3.UnitY * (height / 2f), 0.35f, height, builder.Theme.Trim, 0.08f)
            .Sphere(foot + Vector3.UnitY * (height + 0.35f), 0.55f, paint);
    }

    /// <summary>The colours of the palette, for decoration that echoes the rounds.</summary>
    public static Paint PaletteColour(int index)
    {
        var colors = GameManager.Instance.gameConfig.colors;
        return colors.Count == 0 ? Fallback : colors[index % colors.Count];
    }

    private static readonly Paint Fallback = 0xFFFFFFu;
}
