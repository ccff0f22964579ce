using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>A convex part of a collider in world space, and its leaf in the search tree.</summary>
internal abstract class Piece(Collider collider, int pointCount) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public Convex Shape => new(Points, Radius);
    public Vector3[] Points { get; } = new Vector3[pointCount];
    public float Radius { get; protected set; }
    public Bounds Bounds { get; protected set; }

    /// <summary>The room that the tree keeps for this piece, or none while it is not in the tree.</summary>
    public Bounds? Reserved { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => Reserved is { } room ? new(room.Min, room.Max) : default;

    /// <summary>Finds where a line enters the piece. One that starts inside never does.</summary>
    public abstract bool Raycast(Vector3 origin, Vector3 travel, out Vector3 normal, out float fraction);

    public abstract void AppendTriangles(List<Vector3> corners);
}
