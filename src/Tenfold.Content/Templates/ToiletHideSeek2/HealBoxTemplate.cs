/*
 * Builds the heal box and places copies of it in the world. Place instantiates the Box template,
 * whose Build callback hangs the two meshes on child objects and puts the trigger, the body and
 * HpJuiceBox on the root; Place then returns that component. The meshes are made once in static
 * fields and shared by the boxes, so a change to one would show on them all.
 */
using Tenfold.Content.Models.Kit;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Content.Templates.ToiletHideSeek2;

/// <summary>The heal box: a juice carton with a bent straw and a green cross, on a glowing pad.</summary>
public static class HealBoxTemplate
{
    /// <summary>
    /// Sizes both the drawn disc and the trigger sphere, so the ground that looks active is the
    /// ground that responds.
    /// </summary>
    private const float PadRadius = 1.6f;
    private const float RingSize = 120f;
    private const float RingLift = 2.4f;

    private static readonly Mesh Carton = MeshBuilder.Make(b =>
        b.RoundBox(new Vector3(0f, 0.55f, 0f), new Vector3(0.7f, 1.1f, 0.5f), 0.08f, Color.Hex(0xFF5A7A))
            .Wedge(new Vector3(0f, 1.22f, 0f), new Vector3(0.7f, 0.24f, 0.5f), Color.Hex(0xFFE0E8))
            .Box(new Vector3(0f, 0.6f, 0.26f), new Vector3(0.36f, 0.12f, 0.02f), Color.Hex(0x3BD16F), 0.02f)
            .Box(new Vector3(0f, 0.6f, 0.26f), new Vector3(0.12f, 0.36f, 0.02f), Color.Hex(0x3BD16F), 0.02f)
            .Tube(
                [new(0.16f, 1.2f, 0f), new(0.16f, 1.55f, 0f), new(0.3f, 1.7f, 0f)],
                0.04f,
                Paint.Shiny(Color.Hex(0x7FD3FF), 0.6f)
            )
    );

    private static readonly Mesh Pad = MeshBuilder.Make(b =>
        b.Disc(new Vector3(0f, 0.03f, 0f), PadRadius, Paint.Glowing(Color.Hex(0x3BD16F).WithAlpha(0.4f), 0.5f))
    );

    public static Template Box { get; } = new("HealBox", Build);

    public static HpJuiceBox Place(Vector3 at, Transform parent) =>
        Box.Instantiate(at, Quaternion.Identity, parent).Get<HpJuiceBox>();

    private static void Build(SceneObject root)
    {
        root.AddChild("Carton").Add(new MeshRenderer(Carton, Material.Lit));
        root.AddChild("Pad").Add(new MeshRenderer(Pad, Material.Glass));
        root.Add(new SphereCollider { Radius = PadRadius, IsTrigger = true });
        root.Add(new Body { IsKinematic = true });
        // Radial runs first, hanging the ring on a child of the root 2.4 up, and the component it
        // returns is what HpJuiceBox is given.
        root.Add(new HpJuiceBox { radialProcess = ToiletSeek2Templates.Radial(root, RingSize, RingLift) });
    }
}
