/*
 * Builds the small meshes that EffectLooks hands to its bursts, modelled about the origin so that
 * they scale and spin in place. The fixed shapes are properties, built once and then shared, so a
 * change to one shows in each recipe that names it; Bolt and Badge take arguments and build a new
 * mesh at each call.
 */
using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Effects;

/// <summary>The shapes that the effects throw about. Badges lie in the XY plane and face the camera.</summary>
internal static class EffectMeshes
{
    /// <summary>
    /// Badge sets its three stars 0.04 apart along z, less than this depth, so each bites 0.02 into
    /// the next and no gap shows between them. The heart has the lowest z, which makes minus z the
    /// front.
    /// </summary>
    private const float BadgeDepth = 0.06f;

    public static Mesh Puff { get; } = MeshBuilder.Make(b => b.Sphere(default, 0.5f, 0xFFFFFFu, 10));

    public static Mesh Drop { get; } =
        MeshBuilder.Make(b => b.Sphere(default, new Vector3(0.1f, 0.14f, 0.1f), Paint.Shiny(0xFFFFFFu), sides: 7));

    public static Mesh Chunk { get; } = MeshBuilder.Make(b => b.Rock(default, new Vector3(0.12f), 0xFFFFFFu, 3));

    public static Mesh Shard { get; } =
        MeshBuilder.Make(b => b.Wedge(default, new Vector3(0.08f, 0.3f, 0.05f), Paint.Glowing(0xFFFFFFu, 0.6f)));

    public static Mesh Ring { get; } =
        MeshBuilder.Make(b => b.Torus(default, 0.5f, 0.07f, Paint.Glowing(0xFFFFFFu, 0.5f), sides: 24));

    public static Mesh Spark { get; } =
        MeshBuilder.Make(b => b.Extrude(default, Outlines.Star(0.12f, 4, 0.35f), 0.03f, Paint.Glowing(0xFFFFFFu)));

    public static Mesh Plus { get; } =
        MeshBuilder.Make(b =>
            b.Box(default, new Vector3(0.36f, 0.12f, 0.08f), Paint.Glowing(0xFFFFFFu, 0.6f), 0.03f)
                .Box(default, new Vector3(0.12f, 0.36f, 0.08f), Paint.Glowing(0xFFFFFFu, 0.6f), 0.03f)
        );

    public static Mesh Bolt(uint color) =>
        MeshBuilder.Make(b => b.Extrude(default, Outlines.Bolt(0.5f), BadgeDepth, Paint.Glowing(color, 0.7f)));

    /// <summary>
    /// The yellow core lies wholly within the orange ball, with its centre 0.07 off and a radius of
    /// 0.26 against 0.4. Both recipes that use it draw it with Material.Additive.
    /// </summary>
    public static Mesh Flame { get; } =
        MeshBuilder.Make(b =>
            b.Sphere(default, 0.4f, Paint.Glowing(0xFF7A1Au, 1f), 9)
                .Sphere(new Vector3(0f, 0.05f, -0.05f), 0.26f, Paint.Glowing(0xFFE14Au, 1f), 8)
        );

    /// <summary>A comic burst: a spiky rim, a bright heart, and a dark outline behind.</summary>
    public static Mesh Badge(int points, uint rim, uint heart, float waist = 0.62f) =>
        MeshBuilder.Make(b =>
            b.Extrude(new Vector3(0f, 0f, 0.04f), Outlines.Star(0.56f, points, waist), BadgeDepth, 0x2A2140u)
                .Extrude(default, Outlines.Star(0.5f, points, waist), BadgeDepth, Paint.Glowing(rim, 0.35f))
                .Extrude(
                    new Vector3(0f, 0f, -0.04f),
                    Outlines.Star(0.3f, points, 0.7f),
                    BadgeDepth,
                    Paint.Glowing(heart, 0.5f)
                )
        );
}
