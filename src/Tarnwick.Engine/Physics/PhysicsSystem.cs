/*
 * Drives each physics step over two lists of bodies, which SetDynamic keeps up to date.
 * BeforePhysicsStep opens the step for dynamic bodies; PhysicsStep then refreshes the collider
 * index, applies gravity, and runs the solver, the character motor and the touch tracker in that
 * order. All of these share the one index. Before the frame steps, dynamic bodies are shown at the
 * clock's blend between physics steps.
 */
namespace Tarnwick.Engine.Physics;

/// <summary>Runs the physics step: forces, tumbling bodies, characters, then trigger and contact notices.</summary>
internal sealed class PhysicsSystem : EngineSystem, IDisposable
{
    private readonly List<Body> dynamicBodies = [];
    private readonly List<Body> kinematicBodies = [];
    private readonly TouchTracker touches;
    private readonly RigidSolver solver;
    private readonly CharacterMotor motor;

    public PhysicsSystem()
    {
        // Index already exists here, since property initializers run before the constructor's
        // body.
        touches = new TouchTracker(Index);
        solver = new RigidSolver(Index, touches);
        motor = new CharacterMotor(Index);
        Queries = new PhysicsQueries(Index);
    }

    public override SystemOrder Order => SystemOrder.Physics;
    public ColliderIndex Index { get; } = new();
    public PhysicsQueries Queries { get; }
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>For a search that ends before any other code runs.</summary>
    public List<Collider> Scratch { get; } = [];

    public void SetDynamic(Body body, bool isDynamic)
    {
        // Removing the body from both lists first means that repeated calls cannot enter it twice.
        dynamicBodies.Remove(body);
        kinematicBodies.Remove(body);
        if (isDynamic)
            dynamicBodies.Add(body);
        else
            solver.Forget(body);
        if (body is { IsLive: true, IsKinematic: true })
            kinematicBodies.Add(body);
    }

    public void Dispose() => solver.Dispose();

    protected internal override void BeforePhysicsStep()
    {
        foreach (var body in dynamicBodies)
            body.BeginStep();
    }

    protected internal override void PhysicsStep()
    {
        Index.Refresh();
        foreach (var body in dynamicBodies)
        {
            // Sleeping bodies adopt their transform too, but gain no speed from gravity.
            body.AdoptTransform(blend: true);
            if (!body.IsSleeping)
                body.Accelerate(Gravity);
        }

        // The solver only changes a character's velocity; the motor, which moves characters, must
        // follow to use the result.
        solver.Step(dynamicBodies);
        foreach (var body in dynamicBodies)
        {
            if (body is { IsSleeping: false, Capsule: { } capsule })
                motor.Move(body, capsule, Gravity);
        }
        foreach (var body in kinematicBodies)
            body.TrackCarriedTravel();
        // This comes last because the solver notes contacts as it runs, and because a listener
        // that calls SetDynamic would break a loop over the lists.
        touches.Step();
    }

    protected internal override void BeforeFrameSteps()
    {
        var blend = Simulation.Current.Clock.PhysicsBlend;
        foreach (var body in dynamicBodies)
            body.ShowBlend(blend);
    }
}
