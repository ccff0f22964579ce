namespace Tarnwick.Engine.Cameras;

/// <summary>A shot that a <see cref="CameraDirector"/> may show: the live one of highest priority is on air.</summary>
public abstract class VirtualCamera : Component
{
    public int Priority { get; set; }
    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Where the camera should be now, or nothing to leave it where it is.</summary>
    protected internal abstract CameraPose? Compose();

    /// <summary>The shot goes on air, taking over from the given pose.</summary>
    protected internal virtual void TakeOver(CameraPose previous) { }
}
