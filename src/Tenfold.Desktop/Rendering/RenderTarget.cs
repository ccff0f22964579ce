/*
 * Owns a framebuffer with a colour and a depth attachment of one fixed size. With no samples the
 * colour is a texture that BindColour offers to a later pass; with samples it is a renderbuffer,
 * which CopyToWindow resolves into the window. Bind directs drawing here, and ReadPixels works on
 * whichever framebuffer is bound.
 */
using Tenfold.Desktop.Rendering.OpenGl;

namespace Tenfold.Desktop.Rendering;

/// <summary>An off-screen colour and depth buffer.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly uint color;
    private readonly uint depth;

    /// <param name="samples">0 draws into a texture that a later pass reads.</param>
    public RenderTarget(int width, int height, int samples)
    {
        (Width, Height) = (width, height);
        // Both attach helpers act on the bound framebuffer and read Width and Height, so this bind
        // and the sizes come first. The framebuffer stays bound afterwards.
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        color = samples > 0 ? Attach(Gl.ColorAttachment, Gl.Rgba8, samples) : AttachTexture();
        depth = Attach(Gl.DepthAttachment, Gl.Depth24, samples);
        IsTexture = samples == 0;
    }

    /// <summary>Whether the colour is a texture, bound by <see cref="BindColour"/>.</summary>
    public bool IsTexture { get; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The bound framebuffer's pixels, from the bottom row up.</summary>
    public static uint[] ReadPixels(int width, int height)
    {
        // On a little-endian machine red lands in the lowest byte and alpha in the highest, the
        // order ModelPhotographer unpacks.
        var pixels = new uint[width * height];
        fixed (uint* first = pixels)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, first);
        return pixels;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        // The viewport is not part of the framebuffer, so it has to be set again at each switch.
        Gl.Viewport(0, 0, Width, Height);
    }

    public void CopyToWindow()
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        // Equal rectangles are required to resolve samples, so the window must match this size.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>Binds the colour texture to the first unit.</summary>
    public void BindColour()
    {
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindTexture(Gl.Texture2D, color);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        // Texture and renderbuffer names are separate sets, so the colour must be deleted as the
        // kind it was made.
        if (IsTexture)
            Gl.Delete(Gl.DeleteTextures, color);
        else
            Gl.Delete(Gl.DeleteRenderbuffers, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }

    private uint AttachTexture()
    {
        var texture = Gl.CreateTexture(0, Gl.Texture2D, Gl.Linear, Gl.ClampToEdge);
        // One level is enough, since the Linear filter reads no mipmaps.
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, Width, Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, texture, 0);
        return texture;
    }

    /// <summary>
    /// Also makes the depth buffer of a texture target, with 0 samples; both attachments need the
    /// same sample count for the framebuffer to be complete.
    /// </summary>
    private uint Attach(int attachment, int format, int samples)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
