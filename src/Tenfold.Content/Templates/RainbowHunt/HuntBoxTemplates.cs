/*
 * Builds the hunt's crates. Crate makes the shared wooden box with coloured bands and lets a
 * callback add the contents, giving the Meshes list, whose order must follow ObjectTargetType
 * because All picks from it by the enum's numeric value. Build then turns a mesh into a tagged
 * object with a touch trigger, a top marker and a HuntBox that holds both.
 */
using Tenfold.Content.Models.Kit;
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;
using static Tenfold.Content.Models.Props.Palette;
using static Tenfold.Game.Shell.BuildConstants;

namespace Tenfold.Content.Templates.RainbowHunt;

/// <summary>The boxes of the hunt, one for each <see cref="ObjectTargetType"/>: a crate with what it holds sticking out.</summary>
public static class HuntBoxTemplates
{
    private const float Side = 0.7f;
    /// <summary>
    /// Wider than the crate, so touch begins before contact: the cube reaches 0.2 past each face,
    /// from −0.2 to 0.9 in height.
    /// </summary>
    private const float TouchSize = 1.1f;

    /// <summary>
    /// A new enum value needs a crate at the matching position here, or its lookup in All fails.
    /// Contents are placed relative to Side and sunk a little: the orange cylinder spans 0.65 to
    /// 0.95, so no gap shows above the lid at 0.7.
    /// </summary>
    public static IReadOnlyList<Mesh> Meshes { get; } =
    [
        Crate(
            0x4FD2FFu,
            b =>
                b.Sphere(new(0, Side + 0.12f, 0), 0.18f, Paint.Glowing(0xFFF3A0u, 0.6f))
                    .Cylinder(new(0, Side + 0.0f, 0), 0.08f, 0.12f, 0xB0B8C8u)
        ),
        Crate(
            0xFF5A5Fu,
            b =>
                b.Cylinder(new(-0.12f, Side + 0.1f, 0), 0.1f, 0.3f, 0xFF9A2Eu, 0.03f)
                    .Cylinder(new(0.14f, Side + 0.07f, 0.05f), 0.09f, 0.24f, 0x5BDB57u, 0.03f)
        ),
        Crate(
            0xFFC22Eu,
            b =>
                b.Cylinder(new(0, Side + 0.05f, 0), 0.22f, 0.08f, 0xC98A4Bu, 0.03f)
                    .Sphere(new(0.08f, Side + 0.1f, 0.06f), 0.04f, 0x4A2A1Au)
        ),
        Crate(
            0xA070FFu,
            b =>
                b.Box(new(-0.1f, Side + 0.08f, 0), new(0.14f, 0.2f, 0.1f), 0xFFFFFFu, 0.02f)
                    .Box(new(0.12f, Side + 0.08f, 0.04f), new(0.14f, 0.2f, 0.1f), 0xFF7AC2u, 0.02f)
        ),
    ];

    public static IReadOnlyList<Template> All { get; } =
    [
        .. Enum.GetValues<ObjectTargetType>()
            .Select(type => new Template($"HuntBox{type}", root => Build(root, Meshes[(int)type], type))),
    ];

    private static Mesh Crate(uint trim, Action<MeshBuilder> load) =>
        MeshBuilder.Make(b =>
        {
            // Each band is 0.02 larger than the box, so it stands 0.01 proud of the faces it
            // wraps; flush surfaces would flicker. One band runs round the sides, the other over
            // the top and underneath.
            b.Box(new(0, Side / 2f, 0), new(Side, Side, Side), Wood, 0.05f)
                .Box(new(0, Side / 2f, 0), new(Side + 0.02f, 0.12f, Side + 0.02f), trim, 0.02f)
                .Box(new(0, Side / 2f, 0), new(0.12f, Side + 0.02f, Side + 0.02f), trim, 0.02f);
            load(b);
        });

    private static void Build(SceneObject root, Mesh mesh, ObjectTargetType type)
    {
        root.Tag = Tags.ObjectTarget;
        root.Layer = Layers.ObjectTarget;
        root.Add(new MeshRenderer(mesh, Material.Lit));
        var touch = root.Add(
            new BoxCollider
            {
                Center = new Vector3(0f, Side / 2f, 0f),
                Size = new Vector3(TouchSize),
                IsTrigger = true,
            }
        );
        // The marker is level with the lid, not with the contents that stick out above it.
        var top = root.AddChild("Top", Vector3.UnitY * Side).Transform;
        root.Add(
            new HuntBox
            {
                objectTargetType = type,
                topPosition = top,
                colider = touch,
            }
        );
    }
}
