namespace Tenfold.Desktop.Rendering;

/// <summary>The sides and far end of a projection. The near end is left open: shadows fall from beyond it.</summary>
internal readonly struct Frustum(in Matrix4x4 projection)
{
    private readonly Matrix4x4 rows = Matrix4x4.Transpose(projection);

    public bool Touches(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1f);
        var extent = new Vector4(bounds.Size / 2f, 0f);
        return Reaches(rows.W + rows.X, center, extent)
            && Reaches(rows.W - rows.X, center, extent)
            && Reaches(rows.W + rows.Y, center, extent)
            && Reaches(rows.W - rows.Y, center, extent)
            && Reaches(rows.W - rows.Z, center, extent);
    }

    private static bool Reaches(Vector4 plane, Vector4 center, Vector4 extent) =>
        Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0f;
}
