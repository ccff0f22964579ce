namespace Tenfold.Desktop.Rendering;

/// <summary>Finds where a camera must stand for a set of points to fill its picture.</summary>
public static class CameraFraming
{
    private const float FarClip = 1000f;

    public static CameraView Fit(
        IEnumerable<Vector3> points,
        Quaternion rotation,
        float fieldOfView,
        float aspect,
        float margin
    )
    {
        var slope = new Vector3(aspect, 1f, 0f) * MathF.Tan(fieldOfView / 2f * Scalar.DegreesToRadians) / margin;
        var toView = Quaternion.Conjugate(rotation);

        // Each side of the view is a plane, pushed out until it has passed every point.
        var sides = Bounds.Empty;
        foreach (var point in points)
        {
            var local = toView.Rotate(point);
            sides = new Bounds(
                Vector3.Min(sides.Min, local + slope * local.Z),
                Vector3.Max(sides.Max, local - slope * local.Z)
            );
        }
        if (sides == Bounds.Empty)
            sides = default;

        var z = -MathF.Max(sides.Size.X / slope.X, sides.Size.Y / slope.Y) / 2f;
        var near = MathF.Max((sides.Min.Z - z) / 8f, 0.02f);
        return new CameraView(rotation.Rotate(sides.Center with { Z = z }), rotation, fieldOfView, near, FarClip);
    }

    public static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));

    /// <summary>Every vertex of the list, where it is drawn.</summary>
    public static List<Vector3> Points(DrawList list)
    {
        var points = new List<Vector3>();
        foreach (var item in list.Items)
        {
            foreach (var vertex in item.Mesh.Vertices)
                points.Add(
                    Vector3.Transform(
                        vertex.Position,
                        item.JointCount > 0 ? list.Joints[item.FirstJoint + vertex.Joint] : item.World
                    )
                );
        }
        return points;
    }
}
