namespace Tarnwick.Engine.Navigation;

public partial class NavAgent
{
    /// <summary>Moved further than this by something else, an agent looks for the ground afresh.</summary>
    private const float DisplacedDistance = 0.5f;

    /// <summary>An idle agent further than this from the ground is falling or flying, and is not jostled.</summary>
    private const float IdleReach = 0.3f;
    private const float CornerReach = 0.02f;
    private const float SameFloorHeight = 1.5f;
    private const float MinStepRate = 6f;

    /// <summary>The part of a push that goes sideways, so that two who meet head on pass each other.</summary>
    private const float Sidestep = 0.6f;

    /// <summary>Less than this part of the intended step counts as being held up.</summary>
    private const float MinProgress = 0.3f;
    private const float StuckSeconds = 0.4f;
    private const float SqueezeSeconds = 0.6f;

    /// <summary>Held up within this many radii of the goal, an agent takes it that the place is occupied.</summary>
    private const float CrowdedGoalRadii = 4f;

    private (NavGrid? Grid, int Version) standingOn;
    private int node = NavGrid.None;
    private Vector3 foothold;
    private Vector3 intent;
    private Vector3 push;
    private float pace;
    private float heldUpFor;
    private float squeezingFor;
    private bool isPushable;

    private bool TakesRoom => Avoids && node != NavGrid.None && squeezingFor <= 0f;

    /// <summary>Pushes two agents apart whose next steps would overlap.</summary>
    internal static void Separate(NavAgent a, NavAgent b)
    {
        if (!a.TakesRoom || !b.TakesRoom || MathF.Abs(a.foothold.Y - b.foothold.Y) > SameFloorHeight)
            return;
        var apart = (a.foothold + a.intent - b.foothold - b.intent).Flat();
        var overlap = a.Radius + b.Radius - apart.Length();
        if (overlap <= CornerReach)
            return;

        var away = apart.Normalized() is var unit && unit != Vector3.Zero ? unit : Vector3.UnitX;
        var closing = a.intent - b.intent;
        if (Vector3.Dot(closing, away) < 0f)
        {
            var aside = new Vector3(away.Z, 0f, -away.X);
            away += aside * (Vector3.Dot(closing, aside) < 0f ? -Sidestep : Sidestep);
        }

        var share = a.isPushable && b.isPushable ? 0.5f : 1f;
        a.push += away * overlap * share;
        b.push -= away * overlap * share;
    }

    /// <summary>Decides this frame's step, before the crowd has its say.</summary>
    internal void Steer(NavGrid grid, float seconds)
    {
        (intent, push) = (Vector3.Zero, Vector3.Zero);
        squeezingFor -= seconds;
        var wasDisplaced = FindFooting(grid);
        isPushable = MayMove && node != NavGrid.None && Vector3.Distance(foothold, Transform.Position) <= IdleReach;
        if (MayMove)
            RefreshPath(grid, wasDisplaced);
        if (!MayMove || !HasPath || node == NavGrid.None)
        {
            (pace, heldUpFor) = (0f, 0f);
            return;
        }

        isPushable = true;
        pace = MathF.Min(Speed, pace + Acceleration * seconds);
        SkipPassedCorners(grid);
        var way = (corners[nextCorner] - foothold).Flat();
        if (nextCorner == corners.Count - 1 && way.Length() <= MathF.Max(StoppingDistance, CornerReach))
            Arrive();
        else
            intent = way.Normalized() * MathF.Min(pace * seconds, way.Length());
    }

    internal void Move(NavGrid grid, float seconds)
    {
        Velocity = Vector3.Zero;
        if (!isPushable || (intent == Vector3.Zero && push == Vector3.Zero))
            return;

        var (before, position) = (foothold, Transform.Position);
        foothold = grid.Slide(ref node, foothold, intent + push);

        // Steps, and the way back from off the ground, are eased so that the body never jumps.
        var moved = position + (foothold - before).Flat();
        moved = Vectors.MoveTowards(moved, foothold, MathF.Max(MinStepRate, pace * 1.5f) * seconds);
        Velocity = (moved - position) / seconds;
        var rotation = Transform.Rotation;
        if (TurnRate > 0f && intent != Vector3.Zero)
            rotation = Rotations.Slerp(rotation, Rotations.FromYaw(intent.Yaw()), Scalar.Damping(TurnRate, seconds));
        Transform.SetPose(moved, rotation);
        WatchProgress(grid, foothold - before, seconds);
    }

    /// <summary>Keeps the foothold under the transform. True if something else has carried the agent off.</summary>
    private bool FindFooting(NavGrid grid)
    {
        var position = Transform.Position;
        var isNear = Vector3.Distance(position, foothold) <= DisplacedDistance;
        if (isNear && node != NavGrid.None && standingOn == (grid, grid.Version))
            return false;
        standingOn = (grid, grid.Version);
        node = grid.Nearest(position, MayMove && HasPath ? NavGrid.StartReach : DisplacedDistance);
        if (node != NavGrid.None)
            foothold = grid.PointIn(node, position);
        return !isNear;
    }

    /// <summary>Heads for the corner after the next as soon as the next is near and the line is clear.</summary>
    private void SkipPassedCorners(NavGrid grid)
    {
        while (nextCorner < corners.Count - 1)
        {
            var distance = (corners[nextCorner] - foothold).Flat().Length();
            var probe = node;
            var canCut = distance <= 2f * Radius && grid.Trace(ref probe, foothold, corners[nextCorner + 1]);
            if (distance > CornerReach && !canCut)
                return;
            nextCorner++;
        }
    }

    private void WatchProgress(NavGrid grid, Vector3 step, float seconds)
    {
        var isHeldUp = Vector3.Dot(step, intent) < MinProgress * intent.LengthSquared();
        heldUpFor = MathF.Max(0f, heldUpFor + (isHeldUp ? seconds : -seconds / 2f));
        if (heldUpFor < StuckSeconds)
            return;
        heldUpFor = 0f;
        if (RemainingDistance <= StoppingDistance + CrowdedGoalRadii * Radius)
        {
            Arrive();
            return;
        }

        if (push != Vector3.Zero)
            squeezingFor = SqueezeSeconds;
        Plan(grid);
    }
}
