using System.Runtime.InteropServices;

namespace Tenfold.Desktop.Rendering;

/// <summary>A world matrix in three vectors: a point's dot product with each gives one coordinate.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct AffineRows(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static AffineRows Of(in Matrix4x4 m) =>
        new(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43));
}
