using Raylib_cs;
using Tenfold.Desktop.Rendering.OpenGl;

namespace Tenfold.Desktop.Rendering;

/// <summary>Draws whole frames into the window: the scene, then the canvas over it.</summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    private const int Samples = 4;

    // A software renderer pays for multisampling at every pixel, however many samples, so it smooths edges afterwards.
    private const int SoftwareSamples = 0;
    private const uint Opaque = 0xFF000000;

    private readonly ShaderLibrary shaders = new();
    private readonly SceneRenderer scene;
    private readonly CanvasRenderer canvas;
    private readonly SpriteTextures sprites;
    private RenderTarget? target;

    public FrameRenderer()
    {
        scene = new SceneRenderer(shaders);
        sprites = new SpriteTextures(scene);
        canvas = new CanvasRenderer(shaders, sprites);
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Meshes and sprite textures now on the GPU.</summary>
    public int GpuObjects => scene.MeshCount + sprites.Count;

    /// <summary>Those of <see cref="GpuObjects"/> that the last frame drew.</summary>
    public int GpuObjectsInUse => scene.MeshesInUse + sprites.InUse;

    /// <summary>Blocks until the GPU has done what it was given, for timing.</summary>
    public static void Finish() => Gl.Finish();

    /// <summary>Writes what has been drawn and not yet presented.</summary>
    public static void SavePng(string path, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        var rows = RenderTarget.ReadPixels(width, height).Chunk(width).Reverse();
        fixed (uint* first = rows.SelectMany(row => row).Select(pixel => pixel | Opaque).ToArray())
        {
            var image = new Raylib_cs.Image
            {
                Data = first,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Could not write {path}.");
        }
    }

    /// <param name="size">The window's size in pixels.</param>
    public void Draw(DrawList list, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        Raylib.BeginDrawing();
        canvas.Prepare(list, size);
        DrawCalls = DrawScene(list, width, height);
        Gl.Viewport(0, 0, width, height);
        DrawCalls += canvas.Draw();
        scene.EndFrame();
        sprites.EndFrame();
    }

    private void SmoothToWindow(RenderTarget drawn)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, drawn.Width, drawn.Height);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        shaders.Use(ShaderFeatures.Smooth);
        drawn.BindColour();
        scene.DrawFullScreen();
        Gl.Enable(Gl.DepthTest);
    }

    public void Dispose()
    {
        target?.Dispose();
        canvas.Dispose();
        sprites.Dispose();
        scene.Dispose();
        shaders.Dispose();
    }

    private int DrawScene(DrawList list, int width, int height)
    {
        if (list.Camera is not { } view)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
            Gl.ClearColor(list.Sky.Zenith.R, list.Sky.Zenith.G, list.Sky.Zenith.B, 1f);
            Gl.Clear(Gl.ColorBit);
            return 0;
        }

        if (target is null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget(width, height, shaders.IsSoftware ? SoftwareSamples : Samples);
        }
        var calls = scene.Draw(list, view, target, withSky: true);
        if (!target.IsTexture)
        {
            target.CopyToWindow();
            return calls;
        }
        SmoothToWindow(target);
        return calls + 1;
    }
}
