/*
 * Widens boxes for collision searches; a swept box covers the start, the end and all between.
 */
namespace Tarnwick.Engine.Physics.Geometry;

internal static class BoundsExtensions
{
    public static Bounds Grown(this Bounds bounds, float margin) =>
        new(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin));

    public static Bounds Swept(this Bounds bounds, Vector3 travel) =>
        bounds.Including(new Bounds(bounds.Min + travel, bounds.Max + travel));
}
