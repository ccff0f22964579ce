/*
 * Packs the camera, sun, sky and fog of one frame into a block of matrices and four-part vectors
 * for the shaders. The constructor computes it all from the draw list, the view and the shadow
 * map, and spare W parts carry single numbers such as time and shadow texel size. The fields'
 * order and types are the memory layout, so a change here needs the same change in frame.glsl.
 */
using System.Runtime.InteropServices;

namespace Tenfold.Desktop.Rendering;

/// <summary>What every shader knows of the frame; see frame.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    /// <summary>Shader time wraps, so that it keeps its precision through a long evening.</summary>
    private const double TimeWrap = 10_000;

    public readonly Matrix4x4 ViewProjection;
    public readonly Matrix4x4 SunProjection;
    public readonly Vector4 Eye,
        ViewRight,
        ViewUp,
        ViewForward;
    public readonly Vector4 ToSun,
        SunColor,
        AmbientAbove,
        AmbientBelow,
        Zenith,
        Horizon,
        Fog,
        Focus;

    public FrameUniforms(DrawList list, in CameraView view, float aspect, ShadowMap shadows)
    {
        var sky = list.Sky;
        var halfHeight = MathF.Tan(view.FieldOfView / 2f * Scalar.DegreesToRadians);
        var fogEnd = MathF.Min(sky.FogEnd, view.Far);
        // Keeps a gap before the end so that the division below stays finite: an end of 1000 and a
        // start of 950 give 900, and a scale of 1/100.
        var fogStart = MathF.Min(sky.FogStart, fogEnd * 0.9f);
        // Vectors multiply from the left, so the steps apply in reading order: move the eye to the
        // origin, undo its rotation, project.
        ViewProjection =
            Matrix4x4.CreateTranslation(-view.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.Rotation))
            * Perspective(halfHeight * aspect, halfHeight, view.Near, view.Far);
        SunProjection = shadows.Cover(view, list.SunDirection, out var texelMetres);
        Eye = new Vector4(view.Position, (float)(list.Time % TimeWrap));
        // Right and up are scaled to the picture's half extents at distance 1, so forward + x *
        // right + y * up, with x and y from -1 to 1, is the ray through that point.
        ViewRight = new Vector4(view.Rotation.Rotate(Vector3.UnitX) * halfHeight * aspect, 0f);
        ViewUp = new Vector4(view.Rotation.Rotate(Vector3.UnitY) * halfHeight, 0f);
        ViewForward = new Vector4(view.Rotation.Rotate(Vector3.UnitZ), 0f);
        ToSun = new Vector4(-list.SunDirection, texelMetres);
        SunColor = (sky.Sun.ToVector() * list.SunIntensity) with { W = 1f / shadows.Size };
        AmbientAbove = sky.AmbientAbove.ToVector();
        AmbientBelow = sky.AmbientBelow.ToVector();
        Zenith = sky.Zenith.WithAlpha(sky.Stars).ToVector();
        Horizon = sky.Horizon.WithAlpha(sky.Clouds).ToVector();
        Fog = new Vector4(fogStart, 1f / (fogEnd - fogStart), 0f, 0f);
        Focus = new Vector4(view.Focus ?? default, 0f);
    }

    /// <summary>
    /// Looks along +Z and maps near to -1 and far to 1 after the division by W, which is the view
    /// depth. With near 1 and far 3, M33 is 2 and M43 is -3: depth 1 gives -1/1, depth 3 gives 3/3.
    /// </summary>
    private static Matrix4x4 Perspective(float halfWidth, float halfHeight, float near, float far) =>
        new()
        {
            M11 = 1f / halfWidth,
            M22 = 1f / halfHeight,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
}
