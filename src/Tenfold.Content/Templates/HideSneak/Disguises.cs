using Tenfold.Content.Models.Props;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;
using static Tenfold.Content.Models.Props.FarawayProps;
using static Tenfold.Content.Models.Props.FunProps;
using static Tenfold.Content.Models.Props.NatureProps;
using static Tenfold.Content.Models.Props.TownProps;

namespace Tenfold.Content.Templates.HideSneak;

/// <summary>The props that one may hide as, by map theme: the same models that furnish the maps.</summary>
public static class Disguises
{
    public static IReadOnlyList<Prop> Of(MapType type) =>
        type switch
        {
            MapType.City => [Crate, Bin, Hydrant, Bench, Bush, Barrel],
            MapType.Desert => [Barrel, Cactus, SandRock, Column, Chest],
            _ => [Crate, BeachBall, Parasol, Chest, Barrel],
        };

    /// <summary>Every disguise once, in the order of the themes.</summary>
    public static IReadOnlyList<Prop> All { get; } =
    [.. Enum.GetValues<MapType>().SelectMany(Of).DistinctBy(prop => prop.Name)];

    /// <summary>Every disguise with its kind, in the kinds' order.</summary>
    public static IReadOnlyList<(ObjectHideSneak Kind, Prop Prop)> Kinds { get; } =
    [
        (ObjectHideSneak.Crate, Crate),
        (ObjectHideSneak.Bin, Bin),
        (ObjectHideSneak.Hydrant, Hydrant),
        (ObjectHideSneak.Bench, Bench),
        (ObjectHideSneak.Bush, Bush),
        (ObjectHideSneak.Barrel, Barrel),
        (ObjectHideSneak.Cactus, Cactus),
        (ObjectHideSneak.SandRock, SandRock),
        (ObjectHideSneak.Column, Column),
        (ObjectHideSneak.Chest, Chest),
        (ObjectHideSneak.BeachBall, BeachBall),
        (ObjectHideSneak.Parasol, Parasol),
    ];

    /// <summary>The table of props to hide as: a plain copy of each, by its kind.</summary>
    public static List<HideSneakObject> Objects() =>
        [
            .. Kinds.Select(kind => new HideSneakObject(
                new Template(kind.Prop.Name, root => root.Add(new MeshRenderer(kind.Prop.Mesh))),
                kind.Kind
            )),
        ];

    /// <summary>A disguise's collider: its solid, never less than a small box.</summary>
    public static Vector3 ColliderOf(Prop prop) => Vector3.Max(prop.Solid, new Vector3(0.6f));
}
