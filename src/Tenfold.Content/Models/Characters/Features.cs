/*
 * Adds shared body parts and trimmings to a MeshBuilder by extension methods that return the
 * builder, so that designs can chain them. On picks the joint that later shapes belong to, and
 * positions are relative to it, since each vertex moves with its joint. That choice is state kept
 * in the builder, so the order of calls matters: Eye, Blob, Bead and Spike draw on whatever joint
 * is current, while the others choose their own. Mirrored takes the shapes of one side and makes
 * both.
 */
using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Models.Characters;

/// <summary>Heads, faces and trimmings that many designs share. Each leaves the builder on the head unless it says otherwise.</summary>
public static class Features
{
    /// <summary>
    /// Four corner arcs whose joined ends form the straight sides. It reaches 0.11 + 0.165 = 0.275
    /// sideways and 0.215 in depth, which is 0.015 outside the torso box of Figure, so a belt shows
    /// all round.
    /// </summary>
    private static readonly Vector2[] Waist =
    [
        .. Outlines.Arc(new(0.11f, 0.05f), 0.165f, 0f, 90f, 2),
        .. Outlines.Arc(new(-0.11f, 0.05f), 0.165f, 90f, 180f, 2),
        .. Outlines.Arc(new(-0.11f, -0.05f), 0.165f, 180f, 270f, 2),
        .. Outlines.Arc(new(0.11f, -0.05f), 0.165f, 270f, 360f, 2),
    ];
    private static readonly Paint Gleam = Paint.Glowing(Figure.White, 0.55f);

    /// <summary>
    /// Centred at half its height, so the chin rests at the joint's origin and the crown at 0.66.
    /// </summary>
    public static MeshBuilder Skull(this MeshBuilder b, Paint paint) =>
        b.On(Joint.Head).RoundBox(new(0, 0.33f, 0), new(0.76f, 0.66f, 0.66f), 0.24f, paint, steps: 3);

    /// <summary>One eye that looks along Z, on the current joint.</summary>
    public static MeshBuilder Eye(this MeshBuilder b, Vector3 at, float size = 1f, uint iris = Figure.Ink)
    {
        // Places and scales everything drawn until the scope is disposed. That happens after the
        // returned chain has run, so the caller gets the builder back in its former frame.
        using var scope = b.At(at, 0f, size);
        // The quarter turn points the domes along Z. Each layer comes out past the one before: the
        // white reaches 0.035, the iris 0.016 + 0.028 = 0.044 and the highlight 0.048.
        return b.Dome(default, new(0.092f, 0.035f, 0.108f), Gleam, new(90, 0, 0))
            .Dome(new(-0.008f, -0.004f, 0.016f), new(0.064f, 0.028f, 0.08f), Paint.Shiny(iris), new(90, 0, 0), 10)
            .Dome(new(0.012f, 0.03f, 0.036f), new(0.022f, 0.012f, 0.024f), Gleam, new(90, 0, 0), 6);
    }

    /// <summary>
    /// The joint is chosen first because Eye draws on the current one. The distance is measured
    /// from the middle, so 0.15 sets the eyes 0.3 apart.
    /// </summary>
    public static MeshBuilder Eyes(this MeshBuilder b, float size = 1f, float apart = 0.15f, uint iris = Figure.Ink) =>
        b.On(Joint.Eyes).Mirrored(side => side.Eye(new(apart, 0.02f, 0.004f), size, iris)).On(Joint.Head);

    /// <summary>
    /// Plain glowing ellipsoids on the same joint as Eyes, for designs that need no iris.
    /// </summary>
    public static MeshBuilder LampEyes(this MeshBuilder b, uint light, float forward = 0.02f) =>
        b.On(Joint.Eyes)
            .Mirrored(side =>
                side.Sphere(
                    new(0.14f, 0.02f, forward),
                    new Vector3(0.06f, 0.09f, 0.03f),
                    Paint.Glowing(light),
                    sides: 8
                )
            )
            .On(Joint.Head);

    /// <summary>
    /// Sits on the jaw so that it moves with that joint. Only the widths follow the parameter: the
    /// tongue is 0.55 of the mouth, about 0.047 by default.
    /// </summary>
    public static MeshBuilder Smile(this MeshBuilder b, float width = 0.085f, float forward = 0f) =>
        b.On(Joint.Jaw)
            .Dome(new(0, 0, forward), new(width, 0.062f, 0.022f), 0x6B1F3Au, new(195, 0, 0), 10)
            .Sphere(new(0, -0.038f, forward), new Vector3(width * 0.55f, 0.02f, 0.014f), 0xFF7C8Eu, sides: 6)
            .On(Joint.Head);

    /// <summary>
    /// Mixes 45 percent of pink into the skin's own colour, so the blush suits any skin paint.
    /// </summary>
    public static MeshBuilder Cheeks(this MeshBuilder b, Paint skin) =>
        b.On(Joint.Head)
            .Mirrored(side =>
                side.Dome(
                    new(0.245f, 0.2f, 0.292f),
                    new(0.055f, 0.018f, 0.036f),
                    Color.Lerp(skin.Color, Color.Hex(0xFF5C7A), 0.45f),
                    new(98, 26, 0),
                    8
                )
            );

    /// <summary>Covers the top and back of the head, with eyebrows to match.</summary>
    public static MeshBuilder Scalp(this MeshBuilder b, Paint paint) =>
        b.On(Joint.Head).RoundBox(new(0, 0.44f, -0.06f), new(0.83f, 0.54f, 0.68f), 0.24f, paint, steps: 3).Brows(paint);

    /// <summary>The hair that shows under a hat.</summary>
    public static MeshBuilder Nape(this MeshBuilder b, Paint paint) =>
        b.On(Joint.Head).RoundBox(new(0, 0.39f, -0.11f), new(0.82f, 0.44f, 0.54f), 0.22f, paint).Brows(paint);

    /// <summary>
    /// Scalp and Nape call this already, so a further call adds a second pair. The frown is given
    /// for one side, and mirroring tilts the other to match.
    /// </summary>
    public static MeshBuilder Brows(this MeshBuilder b, Paint paint, float frown = -3f) =>
        b.On(Joint.Head)
            .Mirrored(side =>
                side.Box(
                    new(0.155f, 0.485f, 0.322f),
                    new(0.13f, 0.028f, 0.025f),
                    paint.Darker(0.25f),
                    0f,
                    new(0, 0, frown)
                )
            );

    /// <summary>
    /// The two tufts differ in size and tilt, so they are placed one by one instead of mirrored.
    /// </summary>
    public static MeshBuilder Fringe(this MeshBuilder b, Paint paint) =>
        b.On(Joint.Head)
            .Blob(new(-0.1f, 0.6f, 0.22f), new(0.25f, 0.1f, 0.14f), paint, new(0, 0, 12))
            .Blob(new(0.22f, 0.58f, 0.2f), new(0.16f, 0.09f, 0.13f), paint, new(0, 0, -28));

    /// <summary>A cheap ellipsoid, on the current joint.</summary>
    public static MeshBuilder Blob(
        this MeshBuilder b,
        Vector3 at,
        Vector3 radii,
        Paint paint,
        Vector3 angles = default
    ) => b.Sphere(at, radii, paint, angles, 9);

    /// <summary>A cheap ball, on the current joint.</summary>
    public static MeshBuilder Bead(this MeshBuilder b, Vector3 at, float radius, Paint paint) =>
        b.Sphere(at, radius, paint, radius < 0.07f ? 6 : 9);

    /// <summary>
    /// Narrows to a blunt tip of 0.012 at the second point, so the order of the points matters.
    /// </summary>
    public static MeshBuilder Spike(this MeshBuilder b, Vector3 from, Vector3 to, float radius, Paint paint) =>
        b.Rod(from, to, radius, paint, 0.012f, 7);

    /// <summary>A band round the torso; leaves the builder there, as do the trimmings below.</summary>
    public static MeshBuilder Belt(this MeshBuilder b, float height, Paint paint, float width = 0.07f) =>
        b.On(Joint.Torso).Extrude(new(0, height, 0), Waist, width, paint, new(90, 0, 0));

    /// <summary>
    /// The torso box ends at 0.47, so the ring lies just below its top edge.
    /// </summary>
    public static MeshBuilder Collar(this MeshBuilder b, Paint paint, float thickness = 0.07f) =>
        b.On(Joint.Torso).Torus(new(0, 0.44f, 0), 0.21f, thickness, paint, sides: 10);

    /// <summary>
    /// A depth of 0.2 is the front face of the torso box, so half of the plate or more stays
    /// visible; Buttons uses the same depth.
    /// </summary>
    public static MeshBuilder Badge(this MeshBuilder b, Vector2[] outline, Paint paint) =>
        b.On(Joint.Torso).Extrude(new(0, 0.27f, 0.2f), outline, 0.03f, paint);

    public static MeshBuilder Buttons(this MeshBuilder b, Paint paint, float x = 0f) =>
        b.On(Joint.Torso).Bead(new(x, 0.32f, 0.2f), 0.032f, paint).Bead(new(x, 0.21f, 0.2f), 0.032f, paint);

    /// <summary>
    /// The base is lowered by the length, so the waist stays at 0.15: a length of 0.26 starts at
    /// -0.11.
    /// </summary>
    public static MeshBuilder Skirt(this MeshBuilder b, Paint paint, float radius = 0.4f, float length = 0.26f) =>
        b.On(Joint.Torso).Cone(new(0, 0.15f - length, 0), radius, length, paint, 0.22f);

    /// <summary>
    /// Bulges to 0.15 + 0.09 = 0.24, which is 0.04 in front of the torso box.
    /// </summary>
    public static MeshBuilder Belly(this MeshBuilder b, Paint paint) =>
        b.On(Joint.Torso).Blob(new(0, 0.2f, 0.15f), new(0.18f, 0.19f, 0.09f), paint);

    /// <summary>Leaves the builder on the back.</summary>
    public static MeshBuilder Cape(this MeshBuilder b, Paint paint) =>
        b.On(Joint.Back)
            .Extrude(
                new(0, 0, -0.07f),
                [new(-0.2f, 0.08f), new(0.2f, 0.08f), new(0.4f, -0.52f), new(0, -0.58f), new(-0.4f, -0.52f)],
                0.035f,
                paint,
                new(12, 0, 0)
            );
}
