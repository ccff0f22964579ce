/*
 * Paints the noise and the motifs once, on the processor, and uploads them as one plain texture
 * and one texture array. Both share a single byte buffer: slice 0 is the noise, and the slices
 * after it become the array. Shaders find them through the units that ShaderLibrary assigns to its
 * samplers.
 */
using Tenfold.Desktop.Rendering.OpenGl;

namespace Tenfold.Desktop.Rendering;

/// <summary>The motifs and the noise that shaders read. They stay bound to their units for good.</summary>
internal sealed unsafe class SurfaceTextures : IDisposable
{
    private const int Size = 128;
    /// <summary>
    /// Counts the motifs by the value of Ripples, so a pattern numbered above it would not be
    /// painted.
    /// </summary>
    private const int Layers = (int)Pattern.Ripples;

    private readonly uint patterns;
    private readonly uint noise;

    public SurfaceTextures()
    {
        var texels = new byte[Size * Size * (Layers + 1)];
        // Each worker fills its own slice; the GL calls stay on the constructing thread, where the
        // context is current.
        Parallel.For(0, Layers + 1, layer => Paint((Pattern)layer, texels.AsSpan(layer * Size * Size, Size * Size)));
        fixed (byte* first = texels)
        {
            noise = Gl.CreateTexture(ShaderLibrary.NoiseUnit, Gl.Texture2D, Gl.Linear, Gl.Repeat);
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.R8, Size, Size, 0, Gl.Red, Gl.UnsignedByte, first);
            patterns = Gl.CreateTexture(ShaderLibrary.PatternUnit, Gl.Texture2DArray, Gl.LinearMipmapLinear, Gl.Repeat);
            // Skipping the noise slice puts pattern value 1 in array layer 0.
            Gl.TexImage3D(
                Gl.Texture2DArray,
                0,
                Gl.R8,
                Size,
                Size,
                Layers,
                0,
                Gl.Red,
                Gl.UnsignedByte,
                first + Size * Size
            );
        }
        // Works on the active unit's array, so it must precede the switch to unit 0.
        Gl.GenerateMipmap(Gl.Texture2DArray);
        Gl.ActiveTexture(Gl.Texture0);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteTextures, patterns);
        Gl.Delete(Gl.DeleteTextures, noise);
    }

    /// <summary>The layer of <see cref="Pattern.None"/> holds the noise.</summary>
    private static void Paint(Pattern pattern, Span<byte> texels)
    {
        for (var i = 0; i < texels.Length; i++)
        {
            var at = new Vector2(i % Size + 0.5f, i / Size + 0.5f) / Size;
            // Relief is signed: 0 is stored as 128, and anything beyond -0.5 to 0.5 is clamped.
            var value = pattern == Pattern.None ? Motifs.Billows(at) : 0.5f + Motifs.Relief(pattern, at);
            texels[i] = (byte)(Scalar.Clamp01(value) * byte.MaxValue + 0.5f);
        }
    }
}
