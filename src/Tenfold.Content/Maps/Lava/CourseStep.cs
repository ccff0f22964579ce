namespace Tenfold.Content.Maps.Lava;

/// <summary>A point on a route, and how it is reached from the point before.</summary>
public readonly record struct CourseStep(Vector3 Point, CourseMove Move);
