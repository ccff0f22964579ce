/*
 * Turns a draw list's quads into instances of one four-cornered strip, kept in list order so that
 * later quads cover earlier ones. Prepare must run first: it fills the shared lists of quads and
 * runs, which Draw then uploads and draws, one call for each run. Distance fields share an atlas,
 * so only full pictures, bound one at a time, can split a run.
 */
using System.Runtime.InteropServices;
using Tenfold.Desktop.Rendering.OpenGl;

namespace Tenfold.Desktop.Rendering;

/// <summary>Draws the interface's quads in order. Only a change of picture starts a new draw call.</summary>
internal sealed unsafe class CanvasRenderer(ShaderLibrary shaders, SpriteTextures sprites) : IDisposable
{
    /// <summary>
    /// Min is (0, 1) and Max is (1, 0), so the vertical coordinate falls as the source rises, the
    /// same way up as the places the atlas hands out.
    /// </summary>
    private static readonly Area WholePicture = new(Vector2.UnitY, Vector2.UnitX);

    private readonly FieldAtlas fields = new();
    private readonly List<GpuQuad> quads = [];
    private readonly List<(int First, uint Picture)> runs = [];
    private readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint buffer = Gl.Create(Gl.GenBuffers);

    /// <summary>Gathers the quads and makes their textures. That may render models, so it comes before the frame's own drawing.</summary>
    public void Prepare(DrawList list, Vector2 screen)
    {
        quads.Clear();
        runs.Clear();
        // Picture 0 means none needed yet: it gives leading plain or field quads a run, and the
        // first picture takes that run over.
        runs.Add((0, 0));
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(list.Quads))
        {
            // A quad with nothing visible is dropped before its sprite is fetched or given room in
            // the atlas.
            if (
                quad.Box.IsEmpty
                || quad.Drawn.IsEmpty
                || quad.Drawn.Transformed(quad.ToScreen).Intersect(quad.Clip).IsEmpty
            )
                continue;

            var isPicture = quad.Sprite is not null && quad.FieldRange <= 0f;
            // Must come before the quad is added, because a new run starts at the current count,
            // which is this quad's index.
            if (isPicture)
                Require(sprites.Get(quad.Sprite!));
            var place = !isPicture && quad.Sprite is BitmapSprite field ? fields.PlaceOf(field) : WholePicture;
            quads.Add(
                new GpuQuad(
                    quad.ToScreen,
                    screen,
                    quad.Clip,
                    quad.Box,
                    quad.Drawn,
                    quad.Top,
                    quad.Bottom,
                    new Area(place.At(quad.Source.Min), place.At(quad.Source.Max)),
                    new Vector4(quad.Radius, quad.Blur, quad.Rim, quad.Sweep),
                    new Vector4(quad.FieldRange, quad.FieldGrowth, isPicture ? 1f : 0f, 0f)
                )
            );
        }
    }

    /// <summary>Returns the number of draw calls.</summary>
    public int Draw()
    {
        if (quads.Count == 0)
            return 0;

        shaders.Use(ShaderFeatures.Canvas);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        // Alpha has its own factors, so the target's alpha builds up as coverage instead of being
        // multiplied by the source alpha twice.
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        Gl.BindVertexArray(layout);
        Gl.Upload<GpuQuad>(Gl.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(quads), Gl.StreamDraw);
        for (var i = 0; i < runs.Count; i++)
        {
            var (first, picture) = runs[i];
            Gl.BindTexture(Gl.Texture2D, picture);
            Gl.PointAtInstances<GpuQuad>(0, first);
            // A run ends where the next begins, and the last at the end of the list: runs starting
            // at 0 and 5 among 8 quads draw 5 and 3.
            Gl.DrawArraysInstanced(
                Gl.TriangleStrip,
                0,
                4,
                (i + 1 < runs.Count ? runs[i + 1].First : quads.Count) - first
            );
        }
        return runs.Count;
    }

    public void Dispose()
    {
        fields.Dispose();
        Gl.Delete(Gl.DeleteBuffers, buffer);
        Gl.Delete(Gl.DeleteVertexArrays, layout);
    }

    /// <summary>
    /// Quads that need no picture never come here, so they stay in the current run. Plain, picture
    /// 7, plain, picture 7, picture 9 gives two runs: (0, 7) and (4, 9).
    /// </summary>
    private void Require(uint picture)
    {
        if (runs[^1].Picture == 0)
            runs[^1] = (runs[^1].First, picture);
        else if (runs[^1].Picture != picture)
            runs.Add((quads.Count, picture));
    }

    /// <summary>The attributes of canvas.vert.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct GpuQuad(
        Matrix3x2 ToScreen,
        Vector2 Screen,
        Area Clip,
        Area Box,
        Area Drawn,
        Color Top,
        Color Bottom,
        Area Source,
        Vector4 Shape,
        Vector4 Field
    );
}
