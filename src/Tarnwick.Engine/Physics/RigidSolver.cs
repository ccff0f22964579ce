using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// Moves the bodies that tumble and roll. Jitter's world holds only their masses and this step's contacts, so
/// scenery costs it nothing. A character that one of them meets takes part, and keeps the velocity that results.
/// </summary>
internal sealed class RigidSolver(ColliderIndex index, TouchTracker touches) : IDisposable
{
    /// <summary>Inertia per unit of mass and squared size, between a solid ball's and a solid box's.</summary>
    private const float InertiaFactor = 1f / 16f;

    private const float SmallestSize = 0.05f;

    /// <summary>A box that lands hard on a corner spins less, and is not then pushed out through a thin floor.</summary>
    private const int Substeps = 4;

    /// <summary>How far two hulls are pressed together to find the patch where their faces meet.</summary>
    private const float PatchDepth = 0.005f;

    private readonly Dictionary<Body, RigidBody> twins = [];
    private readonly List<(Body Body, Vector3 Center)> loaded = [];
    private readonly HashSet<Body> isLoaded = [];
    private World? world;

    private World World => world ??= CreateWorld();

    public void Step(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            if (Tumbles(body))
                Load(body);
        }
        if (loaded.Count == 0)
            return;

        foreach (var body in bodies)
        {
            if (Tumbles(body))
                AddContacts(body);
        }
        World.Step(Time.FixedDelta, multiThread: false);
        foreach (var (body, center) in loaded)
            Unload(body, center);
        loaded.Clear();
        isLoaded.Clear();
    }

    public void Forget(Body body)
    {
        if (twins.Remove(body, out var twin))
            World.Remove(twin);
    }

    public void Dispose() => world?.Dispose();

    private static World CreateWorld()
    {
        var created = new World
        {
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            PersistentContactManifold = false,
            SubstepCount = Substeps,
        };
        created.NullBody.Friction = 0f;
        return created;
    }

    private static Vector3 Deflect(Vector3 motion, Vector3 normal) =>
        motion - normal * MathF.Min(0f, Vector3.Dot(motion, normal));

    private static bool Tumbles(Body body) => body is { IsDynamic: true, IsSleeping: false, Capsule: null };

    /// <summary>The box around the solid colliders, in the body's own axes.</summary>
    private static Bounds Bulk(Body body)
    {
        var (origin, undo) = (body.Transform.Position, Quaternion.Conjugate(body.Transform.Rotation));
        var bulk = Bounds.Empty;
        foreach (var collider in body.Colliders)
        {
            foreach (var piece in collider.IsTrigger ? [] : collider.Pieces)
            {
                foreach (var point in piece.Points)
                    bulk = bulk.Including(Bounds.Around(undo.Rotate(point - origin), new Vector3(2f * piece.Radius)));
            }
        }
        return bulk == Bounds.Empty ? Bounds.Around(Vector3.Zero, Vector3.One) : bulk;
    }

    private static MotionAxes AllowedMotion(Body body)
    {
        var frozen = body.Capsule is null ? body.Frozen : body.Frozen | FrozenAxes.Rotation;
        return Unless(FrozenAxes.PositionX, MotionAxes.LinearX)
            | Unless(FrozenAxes.PositionY, MotionAxes.LinearY)
            | Unless(FrozenAxes.PositionZ, MotionAxes.LinearZ)
            | Unless(FrozenAxes.RotationX, MotionAxes.AngularX)
            | Unless(FrozenAxes.RotationY, MotionAxes.AngularY)
            | Unless(FrozenAxes.RotationZ, MotionAxes.AngularZ);

        MotionAxes Unless(FrozenAxes axis, MotionAxes motion) => (frozen & axis) == 0 ? motion : MotionAxes.None;
    }

    private RigidBody Load(Body body)
    {
        if (!twins.TryGetValue(body, out var twin))
            twins[body] = twin = World.CreateRigidBody();
        if (!isLoaded.Add(body))
            return twin;

        var bulk = Bulk(body);
        var size = Vector3.Max(bulk.Size, new Vector3(SmallestSize));
        var inertia = (new Vector3(size.LengthSquared()) - size * size) * (body.Mass * InertiaFactor);
        twin.SetMassInertia(
            new JSymmetricMatrix
            {
                M11 = inertia.X,
                M22 = inertia.Y,
                M33 = inertia.Z,
            },
            body.Mass
        );
        twin.AllowedMotion = AllowedMotion(body);
        twin.Damping = (0f, 0f);
        twin.Friction = body.Friction;
        twin.Orientation = body.Transform.Rotation;
        twin.Position = body.Transform.Position + body.Transform.ToWorldDirection(bulk.Center);
        twin.Velocity = body.Velocity;
        twin.AngularVelocity = body.AngularVelocity;
        loaded.Add((body, bulk.Center));
        return twin;
    }

    private void Unload(Body body, Vector3 center)
    {
        var twin = twins[body];
        body.Velocity = twin.Velocity;
        if (body.Capsule is not null)
            return;

        Quaternion rotation = twin.Orientation;
        var position = (Vector3)twin.Position - rotation.Rotate(center);
        body.AngularVelocity = twin.AngularVelocity;
        body.Advance(StopShort(body, position - body.Transform.Position), rotation);
    }

    /// <summary>
    /// Ends a step that would carry a piece further than half its thickness at whatever still thing it would pass into.
    /// The solver's contacts stop most bodies, but a spinning box can slip round them and through a thin wall.
    /// </summary>
    private Vector3 StopShort(Body body, Vector3 travel)
    {
        var length = travel.Length();
        foreach (var collider in body.Colliders)
        {
            foreach (var piece in collider.IsTrigger ? [] : collider.Pieces)
            {
                var size = piece.Bounds.Size;
                if (length <= MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f)
                    continue;
                foreach (var other in index.Around(collider, piece.Bounds.Swept(travel), triggers: false))
                {
                    if (other.Collider.Owner is { IsDynamic: true })
                        continue;

                    Vector3 normal;
                    if (piece.Shape.Overlaps(other.Shape))
                        travel = Deflect(travel, normal = piece.Shape.GapTo(other.Shape).Normal);
                    else if (piece.Shape.Sweep(travel, other.Shape, out _, out normal, out var fraction))
                        travel *= MathF.Max(0f, fraction - TouchTracker.ContactMargin / 2f / length);
                    else
                        continue;
                    length = travel.Length();
                    body.Velocity = Deflect(body.Velocity, normal);
                }
            }
        }
        return travel;
    }

    private void AddContacts(Body body)
    {
        var travel = body.Velocity * Time.FixedDelta;
        foreach (var collider in body.Colliders)
        {
            foreach (var piece in collider.IsTrigger ? [] : collider.Pieces)
            {
                var reach = piece.Bounds.Swept(travel).Grown(TouchTracker.ContactMargin);
                foreach (var other in index.Around(collider, reach, triggers: false))
                    AddContact(body, piece, other);
            }
        }
    }

    private void AddContact(Body body, Piece piece, Piece other)
    {
        var partner = other.Collider.Owner is { IsDynamic: true } owner ? owner : null;
        var travel = (body.Velocity - (partner?.Velocity ?? Vector3.Zero)) * Time.FixedDelta;
        var gap = piece.Shape.GapTo(other.Shape);
        var isTouching = gap.Distance <= TouchTracker.ContactMargin;
        var onPiece = gap.Point + gap.Normal * gap.Distance;
        var shift = Vector3.Zero;
        if (!isTouching)
        {
            // A contact across the gap lets the body close it in this step and go no further.
            if (
                gap.Distance > travel.Length()
                || !piece.Shape.Sweep(travel, other.Shape, out var point, out var normal, out var fraction)
            )
                return;
            (gap, shift) = (gap with { Point = point, Normal = normal }, travel * fraction);
            onPiece = point - shift;
        }
        if (gap.Normal == Vector3.Zero)
            return;

        touches.Note(piece.Collider, other.Collider, gap);
        var (twin, otherTwin) = (twins[body], partner is null ? World.NullBody : Load(partner));
        var (id, otherId) = ((ulong)piece.NodePtr, (ulong)other.NodePtr);
        var manifold = new CollisionManifold();
        if (piece.Radius == 0f && other.Radius == 0f)
        {
            // Flat faces meet over a patch, which is found only where they overlap: so the body is pressed in where it
            // meets the other, and the patch's corners are moved back to where the body is now. One corner alone
            // would spin a crate that hits face on, and a fast one round it and through the wall.
            var separation = isTouching ? MathF.Max(gap.Distance, 0f) : 0f;
            var press = shift - gap.Normal * (separation + PatchDepth);
            manifold.BuildManifold(
                other.Shape,
                piece.Shape with
                {
                    Offset = press,
                },
                JQuaternion.Identity,
                JQuaternion.Identity,
                JVector.Zero,
                JVector.Zero,
                gap.Point,
                onPiece + press,
                gap.Normal
            );
            for (var i = 0; i < manifold.Count; i++)
                manifold.ManifoldB[i] -= press;
            World.RegisterContact(otherId, id, otherTwin, twin, gap.Normal, ref manifold);
        }
        else
        {
            World.RegisterContact(otherId, id, otherTwin, twin, gap.Point, onPiece, gap.Normal);
        }
    }
}
