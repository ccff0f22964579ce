namespace Tarnwick.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object one moving thing. A dynamic body with a capsule that cannot tip
/// (<see cref="FrozenAxes.Rotation"/>) moves as a character: it climbs steps and ramps and slides along walls.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 impulses;
    private PhysicsSystem? system;

    public Vector3 Velocity
    {
        get;
        set => (field, IsSleeping) = (value, IsSleeping && value == Vector3.Zero);
    }

    /// <summary>In radians a second, about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => (field, IsSleeping) = (value, IsSleeping && value == Vector3.Zero);
    }

    public bool UseGravity { get; set; } = true;
    public FrozenAxes Frozen { get; set; }
    public float Mass { get; set; } = 1f;

    /// <summary>The share of its velocity that the body loses in a second, roughly.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public float Friction { get; set; } = 0.6f;

    /// <summary>The tallest ledge that a character walks up.</summary>
    public float StepHeight { get; set; } = 0.32f;

    /// <summary>Whether a character ended the last step on ground that it can stand on.</summary>
    public bool IsGrounded { get; internal set; }
    public bool IsSleeping { get; private set; }

    /// <summary>A kinematic body goes only where its transform is put. It still sets off triggers and pushes others.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reconsider();
        }
    }

    /// <summary>Without it the body's colliders touch nothing and no query finds them.</summary>
    public bool DetectCollisions
    {
        get;
        set
        {
            field = value;
            InvalidateColliders();
        }
    } = true;

    internal bool IsDynamic => IsLive && !IsKinematic;
    internal List<Collider> Colliders { get; } = [];

    /// <summary>The capsule that makes this body a character in the current step, if it is one.</summary>
    internal CapsuleCollider? Capsule { get; private set; }

    internal Vector3 FreeAxes => Unfrozen(FrozenAxes.PositionX, FrozenAxes.PositionY, FrozenAxes.PositionZ);

    /// <summary>Pushes for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedDelta);

    /// <summary>Takes effect in the next physics step, on top of whatever velocity is set by then.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsDynamic)
            return;
        impulses += impulse;
        WakeUp();
    }

    /// <summary>Stops the body until it is pushed, moved, given a velocity or switched on again.</summary>
    public void Sleep()
    {
        Velocity = AngularVelocity = impulses = Vector3.Zero;
        IsSleeping = true;
    }

    public void WakeUp() => IsSleeping = false;

    internal void Accelerate(Vector3 gravity)
    {
        var velocity = Velocity + impulses / Mass + (UseGravity ? gravity * Time.FixedDelta : Vector3.Zero);
        Velocity = velocity * FreeAxes * Scalar.Clamp01(1f - Drag * Time.FixedDelta);
        AngularVelocity *=
            Unfrozen(FrozenAxes.RotationX, FrozenAxes.RotationY, FrozenAxes.RotationZ)
            * Scalar.Clamp01(1f - AngularDrag * Time.FixedDelta);
        impulses = Vector3.Zero;
        Capsule = FindCapsule();
    }

    protected override void OnEnable()
    {
        system = SceneObject.Simulation.Service<PhysicsSystem>();
        Reconsider();
        foreach (var collider in SceneObject.FindAllInChildren<Collider>(results: system.Scratch))
            collider.Invalidate();
        system.Scratch.Clear();
    }

    protected override void OnDisable()
    {
        Sleep();
        Reconsider();
    }

    private void Reconsider()
    {
        if (system is null)
            return;

        system.SetDynamic(this, IsDynamic);
        InvalidateColliders();
        ResetPose();
        WakeUp();
    }

    private void InvalidateColliders()
    {
        foreach (var collider in Colliders)
            collider.Invalidate();
    }

    private CapsuleCollider? FindCapsule()
    {
        if (!IsFrozen(FrozenAxes.RotationX | FrozenAxes.RotationZ))
            return null;

        foreach (var collider in Colliders)
        {
            if (collider is CapsuleCollider { IsTrigger: false } capsule)
                return capsule;
        }
        return null;
    }

    private bool IsFrozen(FrozenAxes axes) => (Frozen & axes) == axes;

    private Vector3 Unfrozen(FrozenAxes x, FrozenAxes y, FrozenAxes z) =>
        new(IsFrozen(x) ? 0f : 1f, IsFrozen(y) ? 0f : 1f, IsFrozen(z) ? 0f : 1f);
}
