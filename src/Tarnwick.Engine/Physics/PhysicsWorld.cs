namespace Tarnwick.Engine.Physics;

/// <summary>
/// The current simulation's physics settings and queries. A mask has bit n set for layer n, and triggers are passed
/// over unless asked for. A line ignores colliders that it starts inside; a swept shape hits those at distance 0.
/// Lists are cleared and then filled, so no query allocates.
/// </summary>
public static class PhysicsWorld
{
    public const int AllLayers = ~0;

    /// <summary>The reach of a cast that is given none, and the most that any has.</summary>
    public const float Far = 2000f;

    public static Vector3 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    private static PhysicsSystem Current => Simulation.Current.Service<PhysicsSystem>();
    private static PhysicsQueries Queries => Current.Queries;

    /// <summary>Sets whether two layers pass through each other, triggers included. At first all layers meet.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => Current.Index.SetLayersMeet(a, b, !ignore);

    public static bool LayersMeet(int a, int b) => Current.Index.LayersMeet(a, b);

    public static bool Linecast(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        int mask = AllLayers,
        bool triggers = false
    ) => Queries.Line(from, to - from, mask, triggers, out hit);

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float distance = Far,
        int mask = AllLayers,
        bool triggers = false
    ) => Queries.Line(origin, Travel(direction, distance), mask, triggers, out hit);

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float distance = Far,
        int mask = AllLayers,
        bool triggers = false
    ) => Queries.Sweep(Queries.Sphere(origin, radius), Travel(direction, distance), mask, triggers, out hit);

    public static bool BoxCast(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        Vector3 direction,
        out RayHit hit,
        float distance = Far,
        int mask = AllLayers,
        bool triggers = false
    ) =>
        Queries.Sweep(Queries.Box(center, halfExtents, rotation), Travel(direction, distance), mask, triggers, out hit);

    /// <summary>Lists one hit for each collider in the way, nearest first, and returns how many.</summary>
    public static int BoxCastAll(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        Vector3 direction,
        List<RayHit> hits,
        float distance = Far,
        int mask = AllLayers,
        bool triggers = false
    ) =>
        Queries.SweepAll(Queries.Box(center, halfExtents, rotation), Travel(direction, distance), mask, triggers, hits);

    public static int OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> results,
        int mask = AllLayers,
        bool triggers = false
    ) => Queries.Overlap(Queries.Sphere(center, radius), mask, triggers, results);

    public static bool CheckBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        int mask = AllLayers,
        bool triggers = false
    ) => Queries.Check(Queries.Box(center, halfExtents, rotation), mask, triggers);

    private static Vector3 Travel(Vector3 direction, float distance) =>
        direction.Normalized() * MathF.Min(distance, Far);
}
