namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>How a shape stands to another: a point on the other, and the direction from there to the shape.</summary>
/// <param name="Distance">Negative when they overlap.</param>
internal readonly record struct Gap(Vector3 Point, Vector3 Normal, float Distance);
