namespace Tarnwick.Engine;

/// <summary>A service with a place in the frame. The hooks are listed in the order in which they run.</summary>
public abstract class EngineSystem
{
    public abstract SystemOrder Order { get; }

    /// <summary>Input has been read; nothing has moved yet.</summary>
    protected internal virtual void BeginFrame() { }

    protected internal virtual void BeforePhysicsStep() { }

    /// <summary>After the components' physics steps.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>Once a frame, after however many physics steps it had.</summary>
    protected internal virtual void BeforeFrameSteps() { }

    /// <summary>After frame steps and sequences, before late-frame steps.</summary>
    protected internal virtual void AfterFrameSteps() { }

    /// <summary>After late-frame steps and deferred destruction.</summary>
    protected internal virtual void EndFrame() { }

    protected internal virtual void Draw(DrawList list) { }
}
