namespace Tarnwick.Engine.Navigation;

/// <summary>
/// Walks its object, whose origin is at its feet, over the map's ground. An agent that is stopped, or has
/// nowhere to go, leaves its transform to tweens and physics.
/// </summary>
public partial class NavAgent : Component
{
    /// <summary>The least time between searches for a destination that keeps moving.</summary>
    private const float FollowInterval = 0.15f;

    private readonly List<Vector3> corners = [];
    private int nextCorner;
    private bool hasDestination;
    private bool isArrivalUnreported;
    private Vector3 destination;
    private Vector3 searchedFor;
    private float searchedAt;
    private (NavGrid? Grid, int Version) searchedOn;

    /// <summary>Raised once for each search, at the end of its path, even if that falls short of the destination.</summary>
    public event Action? Arrived;

    public float Speed { get; set; } = 5f;
    public float Acceleration { get; set; } = 60f;

    /// <summary>How quickly the object turns to face its way; 0 leaves its rotation alone.</summary>
    public float TurnRate { get; set; } = 14f;
    public float StoppingDistance { get; set; } = 0.2f;

    /// <summary>The room kept from other agents, in world units.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>When false, this agent and the others walk through one another.</summary>
    public bool Avoids { get; set; } = true;

    /// <summary>Halts the agent, which keeps its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }
    public NavPathStatus PathStatus { get; private set; }
    public bool HasArrived { get; private set; }
    public bool HasPath => nextCorner < corners.Count;

    /// <summary>Cheap to set every frame: a destination that only drifts is searched for a few times a second.</summary>
    public Vector3 Destination
    {
        get => destination;
        set
        {
            var hasJumped = Vector3.DistanceSquared(value, destination) > 1f;
            destination = value;
            if (!hasDestination || hasJumped || (!HasPath && value != searchedFor))
                SearchPath();
        }
    }

    /// <summary>The length of the path still to walk; infinite while a destination has no path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (hasDestination && PathStatus == NavPathStatus.None)
                return float.PositiveInfinity;
            var (length, from) = (0f, Transform.Position);
            for (var i = nextCorner; i < corners.Count; from = corners[i++])
                length += (corners[i] - from).Flat().Length();
            return length;
        }
    }

    protected virtual bool MayMove => !IsStopped;

    /// <summary>Whether the agent searches again by itself when the ground or its destination changes.</summary>
    protected virtual bool MaySearch => true;

    /// <summary>Sets the destination and searches at once.</summary>
    public void MoveTo(Vector3 point)
    {
        destination = point;
        SearchPath();
    }

    public void SearchPath()
    {
        ResetPath();
        hasDestination = true;
        Plan(NavWorld.Current.Grid);
    }

    public void ResetPath()
    {
        corners.Clear();
        (hasDestination, HasArrived, isArrivalUnreported) = (false, false, false);
        PathStatus = NavPathStatus.None;
    }

    /// <summary>Puts the agent on the ground nearest to a point and forgets its path. False if there is none near.</summary>
    public bool Warp(Vector3 point)
    {
        ResetPath();
        var ground = point;
        var isOnGround = NavWorld.Current.Grid?.TrySample(point, NavGrid.StartReach, out ground) ?? false;
        Transform.Position = ground;
        Velocity = Vector3.Zero;
        return isOnGround;
    }

    protected virtual void OnTargetReached() => Arrived?.Invoke();

    protected override void OnEnable() => NavWorld.Current.Add(this);

    protected override void OnDisable()
    {
        NavWorld.Current.Remove(this);
        ResetPath();
        (Velocity, searchedOn, standingOn) = (Vector3.Zero, default, default);
    }

    // Reported here, not while the crowd is moved, because a listener may switch agents on and off.
    protected override void OnFrame()
    {
        if (!isArrivalUnreported)
            return;
        isArrivalUnreported = false;
        OnTargetReached();
    }

    private void Plan(NavGrid? grid)
    {
        PathStatus = grid?.FindPath(Transform.Position, destination, corners) ?? NavPathStatus.None;
        (nextCorner, searchedFor, searchedAt) = (0, destination, Time.Now);
        searchedOn = (grid, grid?.Version ?? 0);
    }

    private void RefreshPath(NavGrid grid, bool wasDisplaced)
    {
        if (!hasDestination || HasArrived || !MaySearch)
            return;
        var isStale = searchedFor != destination || PathStatus == NavPathStatus.None || wasDisplaced;
        if (searchedOn != (grid, grid.Version) || (isStale && Time.Now - searchedAt >= FollowInterval))
            Plan(grid);
    }

    private void Arrive()
    {
        corners.Clear();
        (HasArrived, isArrivalUnreported) = (true, true);
    }
}
