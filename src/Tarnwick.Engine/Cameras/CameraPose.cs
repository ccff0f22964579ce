/*
 * Holds a camera's position, rotation and field of view; Blend gives the first pose at fraction 0
 * and the second at 1.
 */
namespace Tarnwick.Engine.Cameras;

public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Blend(CameraPose from, CameraPose to, float fraction) =>
        new(
            Vector3.Lerp(from.Position, to.Position, fraction),
            Rotations.Slerp(from.Rotation, to.Rotation, fraction),
            Scalar.Lerp(from.FieldOfView, to.FieldOfView, fraction)
        );
}
