/*
 * Answers overlap, distance and sweep questions between two convex shapes by handing them to
 * Jitter's narrow phase, which sees a shape only through its support point and centre. Points are
 * already in world space, so the calls pass no rotation or position. The other shape goes first
 * each time, which puts the reported point on it and makes the normal lead from it to this one.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>Any convex shape in world space, as the hull of some points, inflated by a radius.</summary>
internal readonly record struct Convex(Vector3[] Points, float Radius = 0f, Vector3 Offset = default) : ISupportMappable
{
    /// <summary>Hulls closer than this give no reliable direction.</summary>
    private const float Touching = 0.002f;

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var point in Points)
                bounds = bounds.Including(point);
            // Offset shifts the shape without touching the shared Points array, so a mover can try
            // positions cheaply.
            return new Bounds(bounds.Min + Offset, bounds.Max + Offset).Grown(Radius);
        }
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var (best, reach) = (Points[0], float.MinValue);
        foreach (var point in Points)
        {
            var distance = Vector3.Dot(point, along);
            if (distance > reach)
                (best, reach) = (point, distance);
        }
        // The direction need not be a unit vector, so its length is divided out; a zero direction
        // skips this and avoids NaN.
        if (Radius > 0f && along.Length() is var length and > 0f)
            best += along * (Radius / length);
        result = best + Offset;
    }

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var each in Points)
            sum += each;
        point = sum / Points.Length + Offset;
    }

    /// <summary>
    /// Hulls that are not apart overlap whatever their radii, and shapes that just touch count as
    /// overlapping.
    /// </summary>
    public bool Overlaps(in Convex other) =>
        !HullsAreApart(other, out _, out _, out var distance) || distance <= Radius + other.Radius;

    /// <summary>
    /// The radii come off afterwards, so a capsule of radius 0.5 whose axis is 0.4 from a box gets
    /// -0.1: a shallow overlap still has an exact normal.
    /// </summary>
    public Gap GapTo(in Convex other)
    {
        // Measuring between the bare hulls is exact, where a search over curved surfaces only comes close.
        if (HullsAreApart(other, out var point, out var normal, out var distance) && distance > Touching)
            return new Gap(point + normal * other.Radius, normal, distance - Radius - other.Radius);

        // With the bare hulls touching or crossing, depth and direction come from the inflated
        // shapes instead.
        var overlap = NarrowPhase.MprEpa(
            other,
            this,
            JQuaternion.Identity,
            JVector.Zero,
            out var deepest,
            out _,
            out var outwards,
            out var depth
        );
        return overlap ? new Gap(deepest, outwards, -depth) : new Gap(point, normal, distance);
    }

    /// <summary>Moves this shape along <paramref name="travel"/>. One that overlaps at the start hits at fraction 0.</summary>
    public bool Sweep(Vector3 travel, in Convex other, out Vector3 point, out Vector3 normal, out float fraction)
    {
        var hit = NarrowPhase.Sweep(
            other,
            this,
            JQuaternion.Identity,
            JVector.Zero,
            travel,
            out var onOther,
            out _,
            out var outwards,
            out fraction
        );
        (point, normal) = (onOther, outwards);
        // A fraction above 1 would be a hit beyond the end of the travel.
        return hit && fraction <= 1f;
    }

    private bool HullsAreApart(in Convex other, out Vector3 point, out Vector3 normal, out float distance)
    {
        var apart = NarrowPhase.Distance(
            other with
            {
                Radius = 0f,
            },
            this with
            {
                Radius = 0f,
            },
            JQuaternion.Identity,
            JVector.Zero,
            out var onOther,
            out _,
            out var outwards,
            out distance
        );
        (point, normal) = (onOther, outwards);
        return apart;
    }
}
