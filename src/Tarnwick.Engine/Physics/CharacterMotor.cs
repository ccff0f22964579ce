using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// Moves an upright capsule in hops shorter than its radius, easing it out of whatever each hop enters. Ground only
/// ever lifts it and walls only push it sideways, so ramps neither slow nor launch it and it cannot climb a cliff.
/// </summary>
internal sealed class CharacterMotor(ColliderIndex index)
{
    /// <summary>The cosine of the steepest slope that can be stood on, a little over 50 degrees.</summary>
    private const float GroundNormalY = 0.63f;

    /// <summary>How far the feet follow the ground down for each unit walked: the tangent of that slope.</summary>
    private const float SnapPerUnit = 1.25f;

    private const float HopPerRadius = 0.5f;
    private const int MostHops = 128;
    private const int ShapedPushes = 5;
    private const int MostPushes = 10;
    private const float Negligible = 0.0005f;
    private const float Skin = 0.01f;
    private const float LedgeProbeInset = 0.03f;

    /// <summary>The furthest that another body shoves a character in one step.</summary>
    private const float LongestShove = 0.15f;

    private readonly List<Piece> obstacles = [];
    private readonly Vector3[] headroom = new Vector3[2];
    private Body body = null!;
    private Piece capsule = null!;
    private Vector3 offset;
    private Vector3 velocity;
    private Vector3 heading;
    private bool isGrounded;

    private Convex Shape => capsule.Shape with { Offset = offset };
    private float SoleY => capsule.Bounds.Min.Y + offset.Y;

    public void Move(Body character, CapsuleCollider collider, Vector3 gravity)
    {
        index.Refresh();
        (body, capsule, velocity, offset, isGrounded) = (
            character,
            collider.Pieces[0],
            character.Velocity,
            default,
            false
        );
        var travel = velocity * Time.FixedDelta;
        var reach = capsule.Bounds.Swept(travel).Grown(capsule.Radius + body.StepHeight);
        obstacles.Clear();
        obstacles.AddRange(index.Around(collider, reach, triggers: false));

        var followsGround = body.IsGrounded && travel.Y <= 0f;
        heading = travel.Flat();
        Travel(GiveWay(travel));
        if (followsGround && !isGrounded)
            FollowGround();
        if (isGrounded)
            velocity = Vectors.MoveTowards(
                velocity,
                Vector3.UnitY * velocity.Y,
                body.Friction * gravity.Length() * Time.FixedDelta
            );

        var turn = Rotations.FromYaw(body.AngularVelocity.Y * Scalar.RadiansToDegrees * Time.FixedDelta);
        (body.Velocity, body.IsGrounded) = (velocity, isGrounded);
        body.Advance(offset * body.FreeAxes, turn * body.Transform.Rotation);
    }

    private static bool IsActor(Piece piece) => piece.Collider is CapsuleCollider { Owner: not null };

    private static bool IsGround(Piece piece, Gap gap) => gap.Normal.Y >= GroundNormalY && !IsActor(piece);

    private static Vector3 Deflect(Vector3 motion, Vector3 normal) =>
        motion - normal * MathF.Min(0f, Vector3.Dot(motion, normal));

    /// <summary>Turns a body that has moved into the character into a shove, which walls and floors can then stop.</summary>
    private Vector3 GiveWay(Vector3 travel)
    {
        for (var i = obstacles.Count - 1; i >= 0; i--)
        {
            var piece = obstacles[i];
            if (piece.Collider.Owner is null || !piece.Bounds.Intersects(capsule.Bounds))
                continue;

            var gap = Shape.GapTo(piece.Shape);
            if (gap.Distance > -Skin || IsGround(piece, gap))
                continue;

            var away = gap.Normal.Flat().Normalized();
            travel = Deflect(travel, away) + away * MathF.Min(-gap.Distance, LongestShove);
            obstacles.RemoveAt(i);
        }
        return travel;
    }

    private void Travel(Vector3 travel)
    {
        var longestHop = MathF.Max(capsule.Radius * HopPerRadius, Skin);
        var hops = Math.Clamp((int)MathF.Ceiling(travel.Length() / longestHop), 1, MostHops);
        var hop = Vectors.MoveTowards(Vector3.Zero, travel / hops, longestHop);
        var tolerated = MathF.Max(Settle() + Negligible, Skin);
        for (var i = 0; i < hops; i++)
        {
            if (!TryHop(hop, tolerated) && !TryHop(hop.Flat(), tolerated) && !TryHop(hop * Vector3.UnitY, tolerated))
                return;
        }
    }

    /// <summary>Fails, without moving, where the hop would wedge the capsule into a gap too narrow for it.</summary>
    private bool TryHop(Vector3 hop, float toleratedDepth)
    {
        var before = offset;
        offset += hop;
        if (Settle() <= toleratedDepth)
            return true;

        offset = before;
        return false;
    }

    private void FollowGround()
    {
        var before = (offset, velocity);
        var drop = MathF.Min(offset.Flat().Length() * SnapPerUnit + Skin, capsule.Radius - Skin);
        if (!TryHop(-Vector3.UnitY * drop, Skin) || !isGrounded)
            (offset, velocity) = before;
    }

    /// <summary>Pushes the capsule out of the obstacles, deepest first, and returns the depth that remains.</summary>
    private float Settle()
    {
        for (var push = 0; ; push++)
        {
            // Taking the deepest first hides seams: the face underfoot is always deeper than its neighbour's edge.
            if (FindDeepest(out var gap) is not { } piece)
                return 0f;
            if (push == MostPushes)
                return -gap.Distance;

            if (IsGround(piece, gap))
                Lift(-gap.Distance / gap.Normal.Y);
            else if (FindLedge(piece, gap) is { } lift)
                Lift(lift);
            else
                PushAside(gap, keepLevel: push < ShapedPushes);
        }
    }

    private Piece? FindDeepest(out Gap deepest)
    {
        Piece? found = null;
        deepest = new Gap(default, default, -Negligible);
        var bounds = new Bounds(capsule.Bounds.Min + offset, capsule.Bounds.Max + offset);
        foreach (var piece in obstacles)
        {
            if (
                piece.Bounds.Intersects(bounds)
                && Shape.GapTo(piece.Shape) is var gap
                && gap.Distance < deepest.Distance
            )
                (found, deepest) = (piece, gap);
        }
        return found;
    }

    private void Lift(float height)
    {
        offset.Y += height;
        velocity.Y = MathF.Max(velocity.Y, 0f);
        isGrounded = true;
    }

    private void PushAside(Gap gap, bool keepLevel)
    {
        var normal =
            keepLevel && gap.Normal.Y is > 0f and < GroundNormalY ? gap.Normal.Flat().Normalized() : gap.Normal;
        offset += normal * (-gap.Distance / MathF.Max(Vector3.Dot(normal, gap.Normal), Negligible));
        velocity = Deflect(velocity, normal);
    }

    /// <summary>How far to rise to clear a low ledge that the character is walking into; none for a real wall.</summary>
    private float? FindLedge(Piece piece, Gap gap)
    {
        if (IsActor(piece) || Vector3.Dot(heading, gap.Normal) >= 0f || gap.Normal.Y < -Skin)
            return null;

        var above = (gap.Point - gap.Normal.Flat().Normalized() * LedgeProbeInset).WithY(SoleY + body.StepHeight);
        var down = -Vector3.UnitY * body.StepHeight;
        if (!piece.Raycast(above, down, out var normal, out var fraction) || normal.Y < GroundNormalY)
            return null;

        var top = above + down * fraction;
        if (!HasHeadroom(top))
            return null;

        var sideways = (capsule.Points[0] + offset - gap.Point).Flat().LengthSquared();
        var centerY = top.Y + MathF.Sqrt(MathF.Max(0f, capsule.Radius * capsule.Radius - sideways));
        return MathF.Max(centerY - capsule.Radius - SoleY, Negligible);
    }

    /// <summary>Tells a real ledge from the joint between two stacked boxes.</summary>
    private bool HasHeadroom(Vector3 top)
    {
        (headroom[0], headroom[1]) = (Vector3.UnitY * LedgeProbeInset, Vector3.UnitY * capsule.Bounds.Size.Y);
        var column = new Convex(headroom, Offset: top);
        foreach (var piece in obstacles)
        {
            if (column.Overlaps(piece.Shape))
                return false;
        }
        return true;
    }
}
