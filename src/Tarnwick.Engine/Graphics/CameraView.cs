/*
 * Copies a camera's pose and lens into plain values, so drawing needs no live component.
 */
namespace Tarnwick.Engine.Graphics;

public readonly record struct CameraView(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float Near,
    float Far
)
{
    public Vector3? Focus { get; init; }
}
