namespace Tarnwick.Engine.Cameras;

/// <summary>Keeps an offset from its target and looks at it.</summary>
public sealed class FollowCamera : VirtualCamera
{
    private Quaternion heading = Quaternion.Identity;

    /// <summary>From the target, along the heading that the view had when this shot took over, so that it never swings through scenery.</summary>
    public Vector3 Offset { get; set; } = new(0f, 2f, -5f);

    protected internal override void TakeOver(CameraPose previous) =>
        heading = Rotations.FromYaw(previous.Rotation.Rotate(Vector3.UnitZ).Yaw());

    protected internal override CameraPose? Compose()
    {
        if (!Follow.Exists())
            return null;

        var position = Follow.Position + heading.Rotate(Offset);
        var subject = LookAt.Exists() ? LookAt : Follow;
        return new CameraPose(position, Rotations.Look(subject.Position - position), FieldOfView);
    }
}
