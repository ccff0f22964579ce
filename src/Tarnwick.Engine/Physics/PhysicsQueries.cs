/*
 * Answers line casts, shape sweeps and overlap tests in two stages: the index offers pieces whose
 * room lies near the query, and each piece's exact shape then decides. Hits are reported by
 * collider, though one collider may have many pieces. The box corners and the sweep list are
 * buffers shared between calls, so a box must be used before the next is made, and queries must
 * not run at the same time on several threads.
 */
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>The casts and overlap tests behind <see cref="PhysicsWorld"/>.</summary>
internal sealed class PhysicsQueries(ColliderIndex index)
{
    /// <summary>
    /// One point at zero, which a radius and an offset turn into any sphere.
    /// </summary>
    private readonly Vector3[] origin = new Vector3[1];
    private readonly Vector3[] boxCorners = new Vector3[Hull.Cube.Corners.Length];
    private readonly List<RayHit> sweepHits = [];

    public Convex Sphere(Vector3 center, float radius) => new(origin, radius, center);

    /// <summary>The shape lasts until the next box is asked for.</summary>
    public Convex Box(Vector3 center, Vector3 halfExtents, Quaternion rotation)
    {
        // The cube is scaled by the full size, so a corner at 0.5 with a half extent of 3 lands at
        // 3.
        for (var i = 0; i < boxCorners.Length; i++)
            boxCorners[i] = rotation.Rotate(Hull.Cube.Corners[i] * halfExtents * 2f);
        return new Convex(boxCorners, Offset: center);
    }

    public bool Line(Vector3 from, Vector3 travel, int mask, bool triggers, out RayHit hit)
    {
        hit = default;
        var nearest = float.MaxValue;
        foreach (var piece in index.Along(from, travel, mask, triggers))
        {
            // Pieces come in no order that this relies on, so all are tried; on a tie the first
            // one found stays.
            if (!piece.Raycast(from, travel, out var normal, out var fraction) || fraction >= nearest)
                continue;
            nearest = fraction;
            hit = new RayHit(piece.Collider, from + travel * fraction, normal, travel.Length() * fraction);
        }
        // With no hit, nearest is still float.MaxValue and this is false.
        return nearest <= 1f;
    }

    public bool Sweep(in Convex shape, Vector3 travel, int mask, bool triggers, out RayHit hit)
    {
        var found = SweepAll(shape, travel, mask, triggers, sweepHits) > 0;
        hit = found ? sweepHits[0] : default;
        return found;
    }

    public int SweepAll(in Convex shape, Vector3 travel, int mask, bool triggers, List<RayHit> hits)
    {
        hits.Clear();
        // The bounds cover the whole path, so the index offers more pieces than the shape will
        // really meet.
        foreach (var piece in index.Within(shape.Bounds.Swept(travel), mask, triggers))
        {
            // A piece overlapped at the start has no point of entry, so the shape's own centre and
            // a normal against the travel stand in.
            if (shape.Overlaps(piece.Shape))
                Insert(hits, new RayHit(piece.Collider, shape.Offset, -travel.Normalized(), 0f));
            else if (shape.Sweep(travel, piece.Shape, out var point, out var normal, out var fraction))
                Insert(hits, new RayHit(piece.Collider, point, normal, travel.Length() * fraction));
        }
        return hits.Count;
    }

    public int Overlap(in Convex shape, int mask, bool triggers, List<Collider> results)
    {
        results.Clear();
        foreach (var piece in index.Within(shape.Bounds, mask, triggers))
        {
            // A collider already listed skips the costlier shape test, and so appears once however
            // many of its pieces overlap.
            if (!results.Contains(piece.Collider) && shape.Overlaps(piece.Shape))
                results.Add(piece.Collider);
        }
        return results.Count;
    }

    public bool Check(in Convex shape, int mask, bool triggers)
    {
        foreach (var piece in index.Within(shape.Bounds, mask, triggers))
        {
            if (shape.Overlaps(piece.Shape))
                return true;
        }
        return false;
    }

    /// <summary>Keeps the list sorted, with only the nearest hit of each collider.</summary>
    private static void Insert(List<RayHit> hits, RayHit hit)
    {
        var slot = 0;
        for (; slot < hits.Count && hits[slot].Distance <= hit.Distance; slot++)
        {
            // This collider already has a hit as near or nearer, so the new one adds nothing.
            if (hits[slot].Collider == hit.Collider)
                return;
        }
        hits.Insert(slot, hit);
        // A farther hit of the same collider may remain: B at 2 put into A at 1, B at 3 gives A,
        // B, B, and the last is removed. Going backwards keeps removal from shifting entries not
        // yet visited.
        for (var i = hits.Count - 1; i > slot; i--)
        {
            if (hits[i].Collider == hit.Collider)
                hits.RemoveAt(i);
        }
    }
}
