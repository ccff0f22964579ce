namespace Tarnwick.Engine.Cameras;

/// <summary>The shot that the player steers. While it is on air, the game's own orbit places the camera.</summary>
public sealed class FreeLookCamera : VirtualCamera
{
    /// <summary>How hard the orbit is being pushed, from -1 to 1 on each axis.</summary>
    public Vector2 AxisInput { get; set; }

    protected internal override CameraPose? Compose() => null;
}
