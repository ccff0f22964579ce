/*
 * Adds round shapes to the mesh being built, as rings of vertices joined into bands. Sphere, Dome,
 * Cylinder, Cone, Rod and Capsule only describe a profile and leave the rest to Lathe, which spins
 * it about Y. Torus, Tube and Disc lay their own rings. Both ways end in JoinRings, which works
 * purely by index: a shape notes vertices.Count first, then adds rings of equal size one after
 * another with nothing in between. A side count of 0 stands for the builder's own Sides.
 */
namespace Tenfold.Content.Models.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>Profile segments that meet at less than this cosine keep a crease between them.</summary>
    private const float CreaseCosine = 0.55f;

    public MeshBuilder Sphere(Vector3 center, float radius, Paint paint, int sides = 0) =>
        Sphere(center, new Vector3(radius), paint, default, sides);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, Paint paint, Vector3 angles = default, int sides = 0)
    {
        // The profile is a unit half circle and the frame's scale stretches it to the radii, so
        // one profile serves every ellipsoid.
        using var scope = At(center, angles, radii);
        return Lathe(
            Vector3.Zero,
            [.. Arc(Vector2.Zero, 1f, -90f, 90f, SidesOr(sides) * 3 / 5)],
            paint,
            default,
            sides
        );
    }

    /// <summary>The upper half of an ellipsoid, closed underneath; <paramref name="foot"/> is the middle of its flat side.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, Paint paint, Vector3 angles = default, int sides = 0)
    {
        // The profile starts at the middle of the flat side and runs out to the rim before
        // climbing. The sharp turn there is a crease, so the underside and the curve are shaded
        // apart.
        using var scope = At(foot, angles, radii);
        return Lathe(
            Vector3.Zero,
            [Vector2.Zero, .. Arc(Vector2.Zero, 1f, 0f, 90f, SidesOr(sides) / 3)],
            paint,
            default,
            sides
        );
    }

    /// <summary>Upright, with sharp rims unless given a bevel.</summary>
    public MeshBuilder Cylinder(
        Vector3 center,
        float radius,
        float height,
        Paint paint,
        float bevel = 0f,
        Vector3 angles = default,
        int sides = 0
    )
    {
        // Square rims turn by 90 degrees, a cosine of 0, and stay creased. Bevelled ones turn by
        // 45 degrees twice, a cosine of 0.71, which is above CreaseCosine, so they are shaded
        // smoothly.
        var top = height / 2f;
        Vector2[] rim =
            bevel > 0f
                ?
                [
                    new(radius - bevel, -top),
                    new(radius, bevel - top),
                    new(radius, top - bevel),
                    new(radius - bevel, top),
                ]
                : [new(radius, -top), new(radius, top)];
        return Lathe(center, [new(0f, -top), .. rim, new(0f, top)], paint, angles, sides);
    }

    /// <summary>Stands on <paramref name="foot"/>; a top radius cuts the point off.</summary>
    public MeshBuilder Cone(
        Vector3 foot,
        float radius,
        float height,
        Paint paint,
        float topRadius = 0f,
        Vector3 angles = default,
        int sides = 0
    )
    {
        // Without a top radius the profile ends in a point on the axis; with one, it adds a flat
        // lid.
        Vector2[] top = topRadius > 0f ? [new(topRadius, height), new(0f, height)] : [new(0f, height)];
        return Lathe(foot, [Vector2.Zero, new(radius, 0f), .. top], paint, angles, sides);
    }

    /// <summary>A flat-ended bar between two points; an end radius of 0 makes a spike.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 8)
    {
        using var scope = Along(from, to);
        return Cone(Vector3.Zero, radius, Vector3.Distance(from, to), paint, endRadius ?? radius, default, sides);
    }

    /// <summary>A round-ended limb; the points are the centres of its two ends.</summary>
    public MeshBuilder Capsule(
        Vector3 from,
        Vector3 to,
        float radius,
        Paint paint,
        float? endRadius = null,
        int sides = 0
    )
    {
        // The round ends reach beyond the two points by their radii: points 1 apart with a radius
        // of 0.1 make a capsule 1.2 long. The straight side needs no points of its own, as it is
        // the gap between the two arcs.
        using var scope = Along(from, to);
        var steps = SidesOr(sides) / 4;
        var end = new Vector2(0f, Vector3.Distance(from, to));
        Vector2[] profile =
        [
            .. Arc(Vector2.Zero, radius, -90f, 0f, steps),
            .. Arc(end, endRadius ?? radius, 0f, 90f, steps),
        ];
        return Lathe(Vector3.Zero, profile, paint, default, sides);
    }

    /// <summary>A ring lying flat. An arc of less than 360 degrees is centred on +Z.</summary>
    public MeshBuilder Torus(
        Vector3 center,
        float radius,
        float thickness,
        Paint paint,
        Vector3 angles = default,
        float arc = 360f,
        int sides = 0
    )
    {
        const int Girth = 6;
        using var scope = At(center, angles);
        var (first, steps) = (vertices.Count, SidesOr(sides));
        // Lays one ring more than there are steps. For a full circle the last ring lies on the
        // first and closes the loop, as JoinRings does not join the last ring back to the first.
        // An arc of 180 runs from -90 to 90 degrees.
        for (var step = 0; step <= steps; step++)
        {
            var outward = Vectors.FromYaw(arc * step / steps - arc / 2f);
            Ring(outward * radius, outward, Vector3.UnitY, thickness, Girth, paint);
        }
        JoinRings(first, steps + 1, Girth);
        return this;
    }

    /// <summary>A hose through the points with rounded ends: tails, horns, rails, branches.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, Paint paint, float? endRadius = null, int sides = 7)
    {
        var (first, last) = (vertices.Count, path.Length - 1);
        // Any direction across the first segment will do to start with. The path needs at least
        // two points, for this and for the division by last below.
        var across = Rotations.Look(path[1] - path[0]).Rotate(Vector3.UnitX);
        for (var i = 0; i <= last; i++)
        {
            // At inner points this is the direction from the previous point to the next, so the
            // ring splits the bend evenly. Clamping the indices leaves the end points with their
            // single segment.
            var along = (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Normalized();
            // Carries the previous ring's direction on and only flattens it against the new one.
            // Choosing it afresh at each point could twist the tube between rings.
            across = Vectors.ProjectOnPlane(across, along).Normalized();
            // Tapers by point number and not by distance: four points from 0.18 to 0.04 give about
            // 0.18, 0.133, 0.087 and 0.04.
            var girth = float.Lerp(radius, endRadius ?? radius, (float)i / last);
            Ring(path[i], across, Vector3.Cross(along, across), girth, sides, paint);
        }

        // The rings must be complete before the caps, whose tips are added behind them. With 4
        // points and 7 sides, the last ring starts at first + 21.
        JoinRings(first, path.Length, sides);
        Cap(first, sides, path[0], (path[0] - path[1]).Normalized(), radius, paint);
        Cap(
            first + last * sides,
            sides,
            path[last],
            (path[last] - path[last - 1]).Normalized(),
            endRadius ?? radius,
            paint
        );
        return this;
    }

    /// <summary>A flat circle that faces up. Its paint may change towards the rim, as a soft shadow's does.</summary>
    public MeshBuilder Disc(
        Vector3 center,
        float radius,
        Paint paint,
        Paint? rim = null,
        float innerRadius = 0f,
        Vector3 angles = default,
        int sides = 0
    )
    {
        using var scope = At(center, angles);
        var (first, count) = (vertices.Count, SidesOr(sides));
        // The first half of the vertices is the inner ring and the second half the rim, at the
        // same angles one turn later. An inner radius of 0 gathers the inner ring at the centre; a
        // larger one leaves a hole.
        for (var i = 0; i < 2 * count; i++)
            Corner(
                Vectors.FromYaw(i * 360f / count) * (i < count ? innerRadius : radius),
                Vector3.UnitY,
                i < count ? paint : rim ?? paint
            );
        JoinRings(first, 2, count);
        return this;
    }

    /// <summary>Spins a profile of (radius, height) points about Y. Give it going up the outside.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector2[] profile, Paint paint, Vector3 angles = default, int sides = 0)
    {
        using var scope = At(origin, angles);
        var (first, count) = (vertices.Count, SidesOr(sides));
        for (var i = 0; i < profile.Length; i++)
        {
            // At the ends one of the two slopes is zero, so their sum is simply the slope of the
            // only segment there.
            var below = profile[i] - profile[Math.Max(i - 1, 0)];
            var above = profile[Math.Min(i + 1, profile.Length - 1)] - profile[i];
            var isEnd = i == 0 || i == profile.Length - 1;
            if (isEnd || Vector2.Dot(below.Normalized(), above.Normalized()) > CreaseCosine)
            {
                // Weighted by length, so that a long straight side stays flat next to a small bevel.
                LatheRing(profile[i], below + above, count, paint);
                continue;
            }
            // A crease puts two rings in the same place, each with the normal of its own segment.
            LatheRing(profile[i], below, count, paint);
            LatheRing(profile[i], above, count, paint);
        }
        // Creases add rings, so they are counted from the vertices and not from the profile. A
        // plain cylinder has 4 profile points but 6 rings. The band between the two rings of a
        // crease has no area.
        JoinRings(first, (vertices.Count - first) / count, count);
        return this;
    }

    /// <summary>
    /// Coarse shapes still get at least two steps: a dome with 4 sides would otherwise have 4 / 3 =
    /// 1.
    /// </summary>
    private static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps) =>
        Outlines.Arc(center, radius, from, to, Math.Max(steps, 2));

    private int SidesOr(int sides) => sides > 0 ? sides : Sides;

    /// <summary>
    /// Makes local +Y run from one point to the other. The pitch of 90 degrees applies first and
    /// tips +Y onto +Z, which Look then aims at the target.
    /// </summary>
    private FrameScope Along(Vector3 from, Vector3 to) =>
        At(Pose(from, Rotations.Look(to - from) * Rotations.FromAngles(90f, 0f, 0f), Vector3.One));

    private void LatheRing(Vector2 point, Vector2 slope, int count, Paint paint)
    {
        const float OnAxis = 1e-4f;
        // Turns the slope a quarter clockwise. A side going up, (0, 1), faces outwards with (1,
        // 0), and a base going out, (1, 0), faces down. A profile given downwards would have its
        // normals inside out.
        var normal = new Vector2(slope.Y, -slope.X).Normalized();
        // At the axis, a mostly upright normal is made fully upright, so that the pole of a sphere
        // or the middle of a lid is shaded as one point. The tip of a steep cone keeps its
        // sideways part, so each side holds its own shading up to the point.
        if (point.X < OnAxis && MathF.Abs(normal.X) < CreaseCosine)
            normal.X = 0f;
        for (var i = 0; i < count; i++)
        {
            var outward = Vectors.FromYaw(i * 360f / count);
            Corner(
                (outward * (point.X < OnAxis ? 0f : point.X)).WithY(point.Y),
                (outward * normal.X).WithY(normal.Y),
                paint
            );
        }
    }

    /// <summary>
    /// Both u and v must be unit length and at right angles, or the ring is no circle and the
    /// normals lose their length. Vertex 0 lies along u, so rings with matching axes join without a
    /// twist.
    /// </summary>
    private void Ring(Vector3 center, Vector3 u, Vector3 v, float radius, int count, Paint paint)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
            var normal = u * cos + v * sin;
            Corner(center + normal * radius, normal, paint);
        }
    }

    /// <summary>
    /// Closes a ring with a fan around one raised tip, 0.6 of the radius beyond the end. The fan
    /// reuses the ring's vertices, whose normals point sideways, so the shading bends over to the
    /// tip and looks round.
    /// </summary>
    private void Cap(int ring, int count, Vector3 center, Vector3 outward, float radius, Paint paint)
    {
        var tip = Corner(center + outward * radius * 0.6f, outward, paint);
        for (var i = 0; i < count; i++)
            Face(tip, ring + i, ring + (i + 1) % count);
    }

    private void JoinRings(int first, int rings, int count)
    {
        // There is one band fewer than there are rings: 2 rings of 12 make 12 quads. Within a
        // band, the modulo joins the last vertex back to the first.
        for (var ring = first; ring < first + (rings - 1) * count; ring += count)
        {
            for (var i = 0; i < count; i++)
            {
                var next = (i + 1) % count;
                Face(ring + i, ring + next, ring + count + next, ring + count + i);
            }
        }
    }
}
