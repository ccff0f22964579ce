/*
 * Fits an orthographic sun view round the space ahead of the camera and owns the depth texture for
 * it. Cover gives the matrix and the texel size; Begin creates the GL objects on first use, then
 * binds and clears them. Begin leaves its framebuffer and viewport set, so the caller must restore
 * its own before drawing elsewhere.
 */
using Tenfold.Desktop.Rendering.OpenGl;

namespace Tenfold.Desktop.Rendering;

/// <summary>The sun's depth picture of the ground ahead of the camera.</summary>
internal sealed unsafe class ShadowMap(int size) : IDisposable
{
    private const float NearestReach = 16f;
    private const float ReachPerMetreToFocus = 1.5f;
    private const float UnfocusedReach = 26f;
    private const float ReachStep = 8f;
    private const float HalfDepth = 90f;

    private uint texture;
    private uint framebuffer;
    private float reach;

    public int Size => size;

    /// <summary>The sun's projection. It moves by whole texels, so that shadow edges do not crawl.</summary>
    public Matrix4x4 Cover(in CameraView view, Vector3 sunDirection, out float texelMetres)
    {
        // A focus 10 m away asks for 16 + 10 * 1.5 / 2 = 23.5 m, half the width covered.
        var wanted = view.Focus is { } focus
            ? NearestReach + Vector3.Distance(focus, view.Position) * ReachPerMetreToFocus / 2f
            : UnfocusedReach;
        // Small changes are ignored, since each new reach resizes the texels. The field starts at
        // 0 and wanted is at least 16, so the first call sets it.
        if (MathF.Abs(wanted - reach) > ReachStep / 2f)
            reach = wanted;

        texelMetres = 2f * reach / size;
        var toSunSpace = Quaternion.Conjugate(Rotations.Look(sunDirection));
        var center = toSunSpace.Rotate(view.Position + view.Rotation.Rotate(Vector3.UnitZ) * reach * 0.75f);
        // Turns, then shifts, then scales to -1..1. With 0.05 m texels, a centre at 1.234 snaps to
        // 25 texels, or 1.25.
        return Matrix4x4.CreateFromQuaternion(toSunSpace)
            * Matrix4x4.CreateTranslation(-Vector3.Round(center / texelMetres) * texelMetres)
            * Matrix4x4.CreateScale(1f / reach, 1f / reach, 1f / HalfDepth);
    }

    public void Begin()
    {
        if (framebuffer == 0)
            Create();
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, size, size);
        Gl.Clear(Gl.DepthBit);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteTextures, texture);
    }

    private void Create()
    {
        texture = Gl.CreateTexture(ShaderLibrary.ShadowUnit, Gl.Texture2D, Gl.Linear, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareToTexture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        // Later binds then land on unit 0 and do not displace the shadow texture.
        Gl.ActiveTexture(Gl.Texture0);
        framebuffer = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        // There is no colour attachment, so drawing and reading colour are switched off.
        Gl.DrawBuffer(Gl.Zero);
        Gl.ReadBuffer(Gl.Zero);
    }
}
