namespace Tarnwick.Engine.Scenes;

/// <summary>A behaviour on a <see cref="Scenes.SceneObject"/>. The engine visits only the steps that a class overrides.</summary>
public abstract class Component : IDestroyable
{
    private bool enabled = true;

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public bool IsDestroyed { get; internal set; }

    /// <summary>True between the enable step and the disable step.</summary>
    public bool IsLive { get; internal set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SceneObject?.Simulation.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Lower runs earlier, in waking and in every per-frame step.</summary>
    public virtual int ExecutionOrder => 0;

    internal ComponentTraits Traits { get; private set; } = null!;
    internal bool HasWoken { get; set; }
    internal bool HasStarted { get; set; }
    internal bool IsBeingBuilt { get; set; }

    /// <summary>One bit for each step list that holds this component.</summary>
    internal int Listings { get; set; }

    /// <summary>Sequences run only while this keeps the value that they started with.</summary>
    internal int SequenceEpoch { get; private set; }

    public T Get<T>()
        where T : class => SceneObject.Get<T>();

    public T? Find<T>()
        where T : class => SceneObject.Find<T>();

    /// <summary>Switches this component's whole object on or off.</summary>
    public void SetObjectActive(bool active) => SceneObject.SetActive(active);

    /// <summary>Runs the steps up to their first wait at once, and the rest on later frames.</summary>
    public Sequence StartSequence(IEnumerator<Wait> steps) => SceneObject.Simulation.Sequences.Start(this, steps);

    public void StopAllSequences() => SequenceEpoch++;

    public override string ToString() => $"{GetType().Name} on '{SceneObject}'";

    internal void Attach(SceneObject owner)
    {
        SceneObject = owner;
        Traits = ComponentTraits.Of(GetType());
        OnAttached();
    }

    /// <summary>Right after joining its object, before any step; for values that live on the object.</summary>
    private protected virtual void OnAttached() { }

    internal void Run(LifecycleStep step)
    {
        switch (step)
        {
            case LifecycleStep.Wake:
                OnWake();
                break;
            case LifecycleStep.Enable:
                OnEnable();
                break;
            case LifecycleStep.Start:
                OnStart();
                break;
            case LifecycleStep.Physics:
                OnPhysicsStep();
                break;
            case LifecycleStep.Frame:
                OnFrame();
                break;
            case LifecycleStep.LateFrame:
                OnLateFrame();
                break;
            case LifecycleStep.Disable:
                OnDisable();
                break;
            case LifecycleStep.Destroy:
                OnDestroy();
                break;
            case LifecycleStep.Pause:
                OnApplicationPause(true);
                break;
            case LifecycleStep.Resume:
                OnApplicationPause(false);
                break;
            case LifecycleStep.Quit:
                OnApplicationQuit();
                break;
        }
    }

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after enabling and before the first physics or frame step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }
}
